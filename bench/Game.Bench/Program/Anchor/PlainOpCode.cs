namespace Game.Bench
{
    /// <summary>The instructions the plain interpreter knows: enough for the measured loop, and an output.</summary>
    public enum PlainOpCode : byte
    {
        Add,
        JumpIfSmaller,
        Return,
    }
}
