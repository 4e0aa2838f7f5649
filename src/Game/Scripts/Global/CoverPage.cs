using Engine;

namespace Global
{
    /// <summary>The cover screen: its start control begins a game on the main screen.</summary>
    public sealed class CoverPage : Behaviour
    {
        public void StartGame()
        {
            Log.Write("StartGame");
            Screens.Load("MainScene");
        }
    }
}
