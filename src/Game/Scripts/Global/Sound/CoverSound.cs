using Engine;

namespace Global
{
    /// <summary>The cover's quiet theme, from the moment the cover comes up; the buttons click from then on.</summary>
    public sealed class CoverSound : Behaviour
    {
        protected override void OnReady()
        {
            GameSounds.Install();
            GameSounds.PlayTheme();
        }
    }
}
