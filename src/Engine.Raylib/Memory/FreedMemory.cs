using System;
using System.Diagnostics;
using System.Globalization;

namespace Engine.Raylib
{
    /// <summary>
    /// Memory that the game freed, handed back to the system: the collector gathers and compacts everything and
    /// returns the regions it no longer needs (otherwise it keeps them for the next allocations), and the C heap
    /// returns its free pages (the renderer's textures and buffers are freed there, and it too keeps them).
    /// </summary>
    internal static class FreedMemory
    {
        public static void GiveBack()
        {
            var timer = Stopwatch.StartNew();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            Log.Write(string.Create(CultureInfo.InvariantCulture,
                $"Freed memory given back in {timer.Elapsed.TotalMilliseconds:0.0} ms, {GC.GetGCMemoryInfo().TotalCommittedBytes / (1 << 20)} MB kept by the collector"));
        }
    }
}
