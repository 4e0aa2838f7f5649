using System;
using System.Collections.Generic;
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

        /// <summary>
        /// Presses the shown button with the caption where the player sees it, at a player's pace (after reading
        /// what changed, so the guard against quick clicks lets it through, and after a new day's card has gone);
        /// it must be the topmost thing there.
        /// </summary>
        public void Press(string caption)
        {
            if (View.DayCard.instance?.IsShown == true)
            {
                Host.Wait(View.DayCard.Seconds);
            }
            var buttons = ShownButtons().Where(button => button.Text == caption).ToList();
            var button = Assert.Single(buttons);
            Assert.Same(button.Node, Host.HitTest(HeadlessHost.CentreOf(button.Node)));
            Host.Wait((float)InputGuard.QuietSeconds);
            Host.Click(button.Node);
        }

        /// <summary>The captions of the shown slots of a list, in slot order.</summary>
        public static string[] Captions(Behaviour list) =>
            list.Node.Children.Where(slot => slot.ActiveSelf).Select(slot => slot.GetComponent<Button>()!.Text).ToArray();

        /// <summary>Every button the player can see on the screen now.</summary>
        public static IEnumerable<Button> ShownButtons() => Screens.Current!.GetComponentsInChildren<Button>();

        public void Dispose()
        {
            var failures = Host.Failures.ToArray();
            Host.Dispose();
            Templates.Clear();
            Assert.Empty(failures);
        }
    }
}
