namespace Engine
{
    /// <summary>Which of a recorded frame's commands a replay hands on.</summary>
    internal enum ReplayedCommands
    {
        All,

        /// <summary>Only the clips pushed and popped, so that drawing can go on after a part the target already shows.</summary>
        ClipsOnly,

        /// <summary>Only what draws, for a target that makes what drawing will need and has no use for the clips.</summary>
        DrawsOnly,
    }
}
