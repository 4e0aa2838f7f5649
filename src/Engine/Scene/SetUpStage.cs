namespace Engine
{
    /// <summary>How far a behaviour has come through its two-phase set-up.</summary>
    internal enum SetUpStage
    {
        New,
        SetUp,
        Ready,
    }
}
