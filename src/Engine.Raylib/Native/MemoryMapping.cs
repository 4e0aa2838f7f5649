using System.Runtime.InteropServices;

namespace Engine.Raylib
{
    /// <summary>
    /// The C library's memory mapping calls, for Linux (the flag values are those of every architecture .NET runs
    /// Linux on). A failed <see cref="Map"/> returns <see cref="Failed"/> and sets the error number.
    /// </summary>
    internal static unsafe class MemoryMapping
    {
        public const int ProtectNone = 0;
        public const int ProtectRead = 1;
        public const int ProtectWrite = 2;
        public const int Private = 0x02;
        public const int Fixed = 0x10;
        public const int Anonymous = 0x20;

        /// <summary>The pages may go; a private file mapping that was never written gets them back from the file.</summary>
        public const int DontNeed = 4;

        public static readonly void* Failed = (void*)-1;

        [DllImport("libc", EntryPoint = "mmap", SetLastError = true)]
        public static extern void* Map(void* address, nuint length, int protection, int flags, int descriptor, long offset);

        [DllImport("libc", EntryPoint = "munmap")]
        public static extern int Unmap(void* address, nuint length);

        [DllImport("libc", EntryPoint = "mprotect")]
        public static extern int Protect(void* address, nuint length, int protection);

        [DllImport("libc", EntryPoint = "madvise")]
        public static extern int Advise(void* address, nuint length, int advice);
    }
}
