namespace Program
{
    /// <summary>The run reached the step limit without a result.</summary>
    public sealed class TimeoutException : Exception
    {
        public TimeoutException() : base("程序执行步数超出限制，仍未输出结果")
        {
        }
    }
}
