namespace Global
{
    /// <summary>
    /// What the cover found in the data directory: the save to continue (none when there is none that can be
    /// read), a notice for the player about a save set aside or refused, and whether a save that this game cannot
    /// read is still in its place, waiting for the player to choose.
    /// </summary>
    public sealed record SaveLookup(SavedGame? Game, string? Notice, bool NewerKept)
    {
        public static readonly SaveLookup Nothing = new(null, null, false);

        /// <summary>Whether a new game would take the place of a save.</summary>
        public bool WouldReplace => Game != null || NewerKept;
    }
}
