using System;
using System.Linq;
using Engine;
using GameTemplates;
using Global;

namespace Game.Tests.Shell
{
    /// <summary>The game's own templates on the headless host, from a first screen; at the end no view code may have failed.</summary>
    public sealed class GameOnHost : IDisposable
    {
        public GameOnHost(string firstScreen)
        {
            Host = new HeadlessHost(GameMain.Options);
            Templates.Clear();
            TemplateRegistry.RegisterAll();
            Screens.Load(firstScreen);
            Host.Step();
        }

        public HeadlessHost Host { get; }

        public void Dispose()
        {
            var failures = Host.Failures.ToArray();
            Host.Dispose();
            Templates.Clear();
            Assert.Empty(failures);
        }
    }
}
