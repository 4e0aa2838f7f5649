namespace Program
{
    /// <summary>
    /// An error of the player's program, shown to the player by its message. It is a value that a step
    /// returns, never thrown.
    /// </summary>
    public abstract class Exception : Result
    {
        protected readonly string message;

        protected Exception(string message)
        {
            this.message = message;
        }

        public virtual string GetMessage() => message;
    }
}
