using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Attribute;
using Engine;
using Game.Tests.Content;
using Game.Tests.Shell;
using GameTemplates;
using Timeline;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Hardening
{
    /// <summary>
    /// A seeded monkey on the real screens with the shipped story: random clicks (mostly on what is shown to be
    /// pressed), drags, wheel turns, keys and typed text, tens of thousands of them. It fails on any exception,
    /// caught by the frame loop or not, and on any state outside its bounds.
    /// </summary>
    public sealed class MonkeyTests : ShippedContentTest
    {
        public const string CountVariable = "CODERDAYS_MONKEY_COUNT";

        /// <summary>
        /// Where each round begins. The computer's puzzle screen joins with one more line once it is built:
        /// <c>["computer"] = monkey => monkey.EnterMainScreen().Press("电脑"),</c>
        /// </summary>
        private static readonly Dictionary<string, Func<Monkey, Monkey>> WaysIn = new()
        {
            ["cover"] = monkey => monkey,
            ["main screen"] = monkey => monkey.EnterMainScreen(),
            ["phone"] = monkey => monkey.EnterMainScreen().InTheBedroom().Press("手机"),
            ["computer"] = monkey => monkey.EnterMainScreen().InTheBedroom().Press("电脑"),
        };

        public static TheoryData<string> Rounds() => new(WaysIn.Keys);

        [Theory]
        [MemberData(nameof(Rounds))]
        public void RandomPlayBreaksNothing(string wayIn)
        {
            var events = RunCount.Or(CountVariable, 12_000);
            using var game = new GameOnHost(CoverScreen.Path);
            var monkey = WaysIn[wayIn](new Monkey(game.Host, seed: wayIn.Length));
            for (var i = 0; i < events; i++)
            {
                var step = monkey.Act();
                Assert.True(game.Host.Failures.Count == 0, $"after event {i} ({step}): {game.Host.Failures.FirstOrDefault()}");
                AssertStateWithinBounds($"after event {i} ({step})");
            }
        }

        private static void AssertStateWithinBounds(string when)
        {
            foreach (var state in new State[] { State.energy, State.health, State.tidiness, State.emotion, State.anxiety })
            {
                Assert.True(state.minValue <= state.currentValue && state.currentValue <= state.maxValue, $"{state.GetType().Name} {state.currentValue} {when}");
            }
            Assert.True(Money.balance >= 0, $"money {Money.balance} {when}");
            // Weather, the day, rent and the security fee: one day's wake-ups at most.
            Assert.True(ConversationData.conversationsToPlay.Count <= 4, $"{ConversationData.conversationsToPlay.Count} queued {when}");
            Assert.True(Date.Today.totalDays >= 1, when);
        }

        /// <summary>The player's hands: what it does next is drawn from one seeded source.</summary>
        private sealed class Monkey
        {
            private static readonly string[] Texts = { "7", "12", "-3", "abc", "起床去上班", "99999999999", " ", "0x10", "😀", "\t" };

            private readonly HeadlessHost host;
            private readonly Random random;

            public Monkey(HeadlessHost host, int seed)
            {
                this.host = host;
                random = new Random(seed);
            }

            public Monkey EnterMainScreen() => Press("开始游戏");

            public Monkey InTheBedroom()
            {
                SceneData.OpenScene(Scene.GoToNextDay.BedroomSceneName);
                host.Step();
                return this;
            }

            public Monkey Press(string caption)
            {
                host.Click(ShownButtons().First(button => button.Text == caption).Node);
                return this;
            }

            /// <summary>One event; returns what it was, for the failure message.</summary>
            public string Act()
            {
                var roll = random.Next(100);
                if (roll < 55 && ShownButtons() is { Count: > 0 } buttons)
                {
                    var button = buttons[random.Next(buttons.Count)];
                    host.Click(button.Node);
                    return "press " + (button.Text ?? button.Node.Name);
                }
                if (roll < 70)
                {
                    var point = AnyPoint();
                    host.Click(point);
                    return $"click {point}";
                }
                if (roll < 80)
                {
                    host.Drag(AnyPoint(), AnyPoint(), random.Next(1, 6));
                    return "drag";
                }
                if (roll < 85)
                {
                    host.Scroll(AnyPoint(), random.Next(-3, 4));
                    return "scroll";
                }
                if (roll < 93)
                {
                    var key = (Key)random.Next(Enum.GetValues<Key>().Length);
                    host.ClipboardText = Texts[random.Next(Texts.Length)];
                    host.PressKey(key, key == Key.V ? KeyModifiers.Control : KeyModifiers.None);
                    return "key " + key;
                }
                var text = Texts[random.Next(Texts.Length)];
                host.Type(text);
                return "type " + text;
            }

            private Vector2 AnyPoint() => new(random.Next(-20, (int)Canvas.Width + 20), random.Next(-20, (int)Canvas.Height + 20));

            private List<Button> ShownButtons() =>
                host.Loop.Root.GetComponentsInChildren<Button>().Where(button => button.Interactable && button.Node.ActiveInTree).ToList();
        }
    }
}
