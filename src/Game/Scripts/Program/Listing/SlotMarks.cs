namespace Program.Listing
{
    /// <summary>Marks every slot of a fresh order with <see cref="Mark"/>, so the row's own words stand out around them.</summary>
    public sealed class SlotMarks : ISlotWords
    {
        public const string Mark = "\0";

        public static readonly SlotMarks Instance = new();

        public string Of(IOprand? oprand) => Mark;
    }
}
