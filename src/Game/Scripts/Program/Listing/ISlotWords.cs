namespace Program.Listing
{
    /// <summary>What a slot of a row is called in the program's text.</summary>
    public interface ISlotWords
    {
        string Of(IOprand? oprand);
    }
}
