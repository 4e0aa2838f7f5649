using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Hears every press and release of the left mouse button as the window's event handling meets it. Raylib
    /// keeps only each button's latest state, so a press and release handled in the same poll of events (a
    /// quick click, a touchpad tap, any click during a slow frame) would leave no trace. Its window layer does
    /// report each one to a callback; the callback setter is not exported, so it is found in the library's
    /// symbol table, and the game's callback passes every event on to raylib's own. Every address is checked
    /// against the library as loaded before anything is called; where one does not match (another platform, a
    /// stripped or different library) nothing is changed and the caller reads the button's state once a frame.
    /// </summary>
    internal static unsafe class MouseButtonEvents
    {
        /// <summary>An exported function, known both to the loader and to the symbol table: ties one to the other.</summary>
        private const string Anchor = "InitWindow";
        private const string SetCallback = "glfwSetMouseButtonCallback";
        private const string RaylibCallback = "MouseButtonCallback";
        /// <summary>Raylib's window layer state; its first field is the window that GetWindowHandle returns.</summary>
        private const string RaylibPlatform = "platform";
        private const int LeftButton = 0;
        private const int Release = 0;
        private const int PageSize = 4096;

        private static readonly string[] Symbols = { Anchor, SetCallback, RaylibCallback, RaylibPlatform };

        private static ButtonChanges? listener;
        private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;

        /// <summary>Sends the left button's every change to the listener from now on; false where that cannot be done.</summary>
        public static bool TryListen(ButtonChanges changes)
        {
            if (Locate() is not var (window, setCallback, raylibCallback))
            {
                return false;
            }
            var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback;
            passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)raylibCallback;
            listener = changes;
            var previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            if (previous == raylibCallback)
            {
                return true;
            }
            set(window, previous);
            listener = null;
            return false;
        }

        /// <summary>The window and the two callbacks' addresses, each checked against the library as loaded; null where one cannot be had.</summary>
        private static (nint Window, nint SetCallback, nint RaylibCallback)? Locate()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("raylib", typeof(RaylibApi).Assembly, null, out var library))
            {
                return null;
            }
            var anchor = NativeLibrary.GetExport(library, Anchor);
            if (LibrarySymbols(anchor) is not { } symbols)
            {
                return null;
            }
            // A library is loaded whole pages away from its file's addresses; anything else means the file is another.
            var bias = anchor - (nint)symbols[Anchor];
            var window = (nint)RaylibApi.GetWindowHandle();
            if (bias % PageSize != 0 || window == 0 || *(nint*)(bias + (nint)symbols[RaylibPlatform]) != window)
            {
                return null;
            }
            return (window, bias + (nint)symbols[SetCallback], bias + (nint)symbols[RaylibCallback]);
        }

        [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
        private static void OnButton(nint window, int button, int action, int modifiers)
        {
            if (button == LeftButton)
            {
                listener?.Observe(action != Release, RaylibApi.GetMousePosition());
            }
            passOn(window, button, action, modifiers);
        }

        /// <summary>The wanted symbols of the file the address was loaded from; null when one is missing or the file cannot be read.</summary>
        private static Dictionary<string, ulong>? LibrarySymbols(nint address)
        {
            try
            {
                var path = MappedFile(address);
                var symbols = path == null ? null : ElfSymbols.Find(File.ReadAllBytes(path), Symbols);
                return symbols != null && symbols.Count == Symbols.Length ? symbols : null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
            {
                return null;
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
