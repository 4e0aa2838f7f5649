namespace Global
{
    /// <summary>Experience the puzzles of the sitting gave one skill, which the reaction's closing line names.</summary>
    public sealed class SavedSkillGain
    {
        public string skill = "";
        public int gain;
    }
}
