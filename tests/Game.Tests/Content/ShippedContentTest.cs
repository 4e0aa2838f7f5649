using System;
using System.IO;
using Engine;
using Global;

namespace Game.Tests.Content
{
    /// <summary>
    /// Base of the tests of the shipped story: the game's own Assets folder, a fresh game state, unfixed
    /// random draws, and a temporary data folder so that the log of a test run stays out of the player's.
    /// </summary>
    public abstract class ShippedContentTest : IDisposable
    {
        private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "coderdays-content-" + Guid.NewGuid().ToString("N"));

        protected ShippedContentTest()
        {
            Assets.UseRoot(null);
            DataDirectory.UseFolder(dataFolder);
            GameRandom.Reset();
            GameState.Reset();
        }

        public virtual void Dispose()
        {
            GameState.Reset();
            GameRandom.Reset();
            Assets.UseRoot(null);
            DataDirectory.UseFolder(null);
            if (Directory.Exists(dataFolder))
            {
                Directory.Delete(dataFolder, recursive: true);
            }
            GC.SuppressFinalize(this);
        }
    }
}
