namespace Program
{
    /// <summary>Told of every change to a variable's current value while a run is recorded.</summary>
    public interface IValueJournal
    {
        void Changed(Variable variable, ValueChangeKind kind, int position, int before, int after, bool keyWasPresent = false);
    }
}
