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
        /// <summary>How much free memory the heap's top keeps between frames (<see cref="KeepFreeTop"/>).</summary>
        public const int KeptTopBytes = 16 * 1024 * 1024;

        /// <summary>The C library's name for the size of free top beyond which a free gives memory back.</summary>
        private const int TrimThreshold = -1;

        /// <summary>
        /// Lets the heap's top keep up to <see cref="KeptTopBytes"/> free instead of giving back all beyond 128 KB
        /// as each block is freed. The software renderer copies the vertices of a frame's batches into memory it
        /// allocates and frees once the frame is done; given back each time, those pages were taken anew in the
        /// next frame, a fault a page: scrolling the puzzle screen at 1,000 rows lost nearly half of each frame to
        /// it. What stays is what one frame takes and gives back, a few megabytes; <see cref="Trim"/> still gives
        /// it back after a change of view. Asked once, as the host opens.
        /// </summary>
        public static void KeepFreeTop()
        {
            if (!NativeWorkarounds.HeapTop || !OperatingSystem.IsLinux())
            {
                return;
            }
            try
            {
                SetOption(TrimThreshold, KeptTopBytes);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                // Not GNU libc: its heap keeps its own way.
            }
        }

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

        [DllImport("libc", EntryPoint = "mallopt")]
        private static extern int SetOption(int option, int value);

        [DllImport("libc", EntryPoint = "malloc_trim")]
        private static extern int MallocTrim(nuint pad);
    }
}
