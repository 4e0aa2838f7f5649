namespace Program
{
    /// <summary>An order with a slot that is empty or holds a variable of the wrong data type.</summary>
    public sealed class OrderIncompleteException : Exception
    {
        public OrderIncompleteException() : base("指令不完整。请点击指令上的编辑按钮，填充所有变量后再运行。")
        {
        }
    }
}
