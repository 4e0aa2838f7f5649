using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The addresses of functions of raylib's window layer that the library does not export, found in the full
    /// symbol table of the library file as loaded. Every address is checked against the library in memory: the
    /// file must be the one loaded (an exported function's address ties the two) and its window state must hold
    /// the open window. Where one check fails (another platform, a stripped or different library, the workaround
    /// turned off in <see cref="NativeWorkarounds"/>) no address is
    /// given and callers fall back on raylib's exported functions. The file is read once, which needs no window and
    /// can be done while the window opens (<see cref="ReadLibrary"/>); the checks are made once it is open.
    /// </summary>
    internal static unsafe class RaylibInternals
    {
        public const string SetMouseButtonCallback = "glfwSetMouseButtonCallback";
        public const string MouseButtonCallback = "MouseButtonCallback";
        public const string PostEmptyEvent = "glfwPostEmptyEvent";
        public const string SetWindowRefreshCallback = "glfwSetWindowRefreshCallback";

        /// <summary>An exported function, known both to the loader and to the symbol table: ties one to the other.</summary>
        private const string Anchor = "InitWindow";
        /// <summary>Raylib's window layer state; its first field is the window that GetWindowHandle returns.</summary>
        private const string RaylibPlatform = "platform";
        private const int PageSize = 4096;

        private static readonly string[] Symbols =
            { Anchor, RaylibPlatform, SetMouseButtonCallback, MouseButtonCallback, PostEmptyEvent, SetWindowRefreshCallback };

        private static Dictionary<string, ulong>? librarySymbols;
        private static nint anchor;
        private static bool libraryRead;
        private static Dictionary<string, nint>? found;

        /// <summary>The open window's handle, as the window layer's functions take it.</summary>
        public static nint Window => (nint)RaylibApi.GetWindowHandle();

        /// <summary>The function's address in the loaded library; false where it cannot be had safely.</summary>
        public static bool TryFind(string name, out nint address)
        {
            found ??= Locate() ?? new Dictionary<string, nint>();
            return found.TryGetValue(name, out address);
        }

        /// <summary>Finds the loaded library's file and reads the wanted symbols from it; touches no window.</summary>
        public static void ReadLibrary()
        {
            libraryRead = true;
            if (NativeWorkarounds.RaylibInternals && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("raylib", typeof(RaylibApi).Assembly, null, out var library))
            {
                anchor = NativeLibrary.GetExport(library, Anchor);
                librarySymbols = LibrarySymbols(anchor);
            }
        }

        private static Dictionary<string, nint>? Locate()
        {
            if (!libraryRead)
            {
                ReadLibrary();
            }
            if (librarySymbols is not { } symbols)
            {
                return null;
            }
            // A library is loaded whole pages away from its file's addresses; anything else means the file is another.
            var bias = anchor - (nint)symbols[Anchor];
            if (bias % PageSize != 0 || Window == 0 || *(nint*)(bias + (nint)symbols[RaylibPlatform]) != Window)
            {
                return null;
            }
            var addresses = new Dictionary<string, nint>();
            foreach (var (name, value) in symbols)
            {
                addresses[name] = bias + (nint)value;
            }
            return addresses;
        }

        /// <summary>The wanted symbols of the file the address was loaded from; null when one is missing or the file cannot be read.</summary>
        private static Dictionary<string, ulong>? LibrarySymbols(nint address)
        {
            try
            {
                return MappedFile(address) is { } path && Read(path) is { Count: var count } symbols && count == Symbols.Length ? symbols : null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
            {
                return null;
            }
        }

        /// <summary>Maps the file rather than reading it, so that only the pages of its tables are touched.</summary>
        private static Dictionary<string, ulong> Read(string path)
        {
            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            try
            {
                var length = (int)Math.Min(view.SafeMemoryMappedViewHandle.ByteLength, int.MaxValue);
                return ElfSymbols.Find(new ReadOnlySpan<byte>(start + view.PointerOffset, length - (int)view.PointerOffset), Symbols);
            }
            finally
            {
                view.SafeMemoryMappedViewHandle.ReleasePointer();
            }
        }

        /// <summary>The file mapped at the address, from the process's memory map ("start-end perms offset device inode path").</summary>
        private static string? MappedFile(nint address)
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields.Length == 6 ? fields[0].Split('-') : Array.Empty<string>();
                if (range.Length == 2 && Hex(range[0]) <= (ulong)address && (ulong)address < Hex(range[1]))
                {
                    return fields[5].Trim();
                }
            }
            return null;
        }

        private static ulong Hex(string text) => ulong.TryParse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
