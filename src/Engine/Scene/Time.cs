namespace Engine
{
    /// <summary>Frame time as the host passed it to the loop; never read from the clock, so tests control it.</summary>
    public static class Time
    {
        /// <summary>Seconds the current frame stands for.</summary>
        public static float DeltaSeconds { get; private set; }

        /// <summary>Seconds since the loop started: the frames' own, and the time a window rested between them.</summary>
        public static double Seconds { get; private set; }

        public static long FrameCount { get; private set; }

        internal static void Reset()
        {
            DeltaSeconds = 0;
            Seconds = 0;
            FrameCount = 0;
        }

        internal static void Advance(float deltaSeconds, double elapsedSeconds)
        {
            DeltaSeconds = deltaSeconds;
            Seconds += elapsedSeconds;
            FrameCount++;
        }
    }
}
