namespace Game.Bench
{
    /// <summary>A benchmark program's rows and how many of them are jumps.</summary>
    public readonly record struct ProgramSize(int Rows, int Jumps)
    {
        public override string ToString() => Rows + " rows, " + Jumps + " jumps";
    }
}
