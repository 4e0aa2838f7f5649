using System;
using System.Runtime.InteropServices;

namespace Engine.Raylib
{
    /// <summary>
    /// The C library's heap on Linux: GNU libc keeps the pages of freed blocks for the process unless asked to give
    /// them back. Another C library, or another system, has nothing to ask here; its own heap is left as it is.
    /// </summary>
    internal static class NativeHeap
    {
        /// <summary>Hands the free pages of the C heap back to the system.</summary>
        public static void Trim()
        {
            if (!NativeWorkarounds.HeapTrim || !OperatingSystem.IsLinux())
            {
                return;
            }
            try
            {
                MallocTrim(0);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // Not GNU libc: nothing to trim this way.
            }
        }

        [DllImport("libc", EntryPoint = "malloc_trim")]
        private static extern int MallocTrim(nuint pad);
    }
}
