namespace Program
{
    /// <summary>The program ran off its last line without outputting anything.</summary>
    public sealed class NoOutputException : Exception
    {
        public NoOutputException() : base("程序执行结束，没有输出结果。")
        {
        }
    }
}
