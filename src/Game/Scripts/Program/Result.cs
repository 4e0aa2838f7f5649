namespace Program
{
    /// <summary>What a step of a run can end with: an <see cref="Output"/> or an <see cref="Exception"/>.</summary>
    public abstract class Result
    {
    }
}
