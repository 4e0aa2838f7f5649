namespace Game.Bench
{
    /// <summary>One instruction of the plain interpreter: an op code and register numbers, no objects.</summary>
    public readonly struct PlainInstruction
    {
        public readonly PlainOpCode opCode;
        public readonly int first;
        public readonly int second;
        public readonly int target;

        public PlainInstruction(PlainOpCode opCode, int first, int second = 0, int target = 0)
        {
            this.opCode = opCode;
            this.first = first;
            this.second = second;
            this.target = target;
        }
    }
}
