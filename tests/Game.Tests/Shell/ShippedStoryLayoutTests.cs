using System.Collections.Generic;
using System.IO;
using System.Linq;
using Attribute;
using Engine;
using Game.Tests.Content;
using GameTemplates;
using Timeline;
using View;
using ConversationData = Conversation.Conversation;
using SceneData = Scene.Scene;

namespace Game.Tests.Shell
{
    /// <summary>
    /// Every scene and every line of the shipped story shown on the main screen: no text is cut off and no
    /// two buttons the player sees overlap. A real font breaks lines a little differently from the headless
    /// metrics (narrower Latin, marks kept with their characters), so wrapped text must leave a fifth of its
    /// height to spare for a line more.
    /// </summary>
    public sealed class ShippedStoryLayoutTests : ShippedContentTest
    {
        private const float RoomForALineMore = 1.2f;

        private readonly GameOnHost game;

        /// <summary>The screen comes up after the base has set the shipped assets and a fresh state.</summary>
        public ShippedStoryLayoutTests()
        {
            game = new GameOnHost(MainScreen.Path);
        }

        private HeadlessHost host => game.Host;

        public override void Dispose()
        {
            try
            {
                game.Dispose();
            }
            finally
            {
                base.Dispose();
            }
        }

        public static IEnumerable<object[]> SceneNames => AssetNames("Scenes");

        public static IEnumerable<object[]> ConversationNames => AssetNames("Conversations");

        [Theory]
        [MemberData(nameof(SceneNames))]
        public void EveryScenesTextsAndButtonsFit(string sceneName)
        {
            SceneData.OpenScene(sceneName);
            host.Step();

            AssertEverythingFits(SceneView.instance!.Node);
            // The shade along the picture's lower edge is dark enough for one line; a second would stand on the bright picture.
            Assert.Equal(1, SceneView.instance.activityHintText.LineCount);
            AssertTheActionRowReachesItsRightEnd(SceneView.instance.Node);
        }

        [Theory]
        [MemberData(nameof(ConversationNames))]
        public void EveryLineWithItsOptionsFits(string conversationName)
        {
            var conversation = ConversationData.LoadConversation(conversationName);
            ConversationData.currentConversation = conversation;
            foreach (var line in conversation.lines!)
            {
                line.Play();
                host.Step();

                AssertEverythingFits(ConversationView.instance!.Node);
            }
        }

        /// <summary>The widest values a game can show: a two-digit year in December, energy below zero, a six-digit balance.</summary>
        [Fact]
        public void TheTopBarFitsItsWidestTexts()
        {
            Calender.Init(new Date(10, 12, 31, 3, 3650));
            Weather.currentWeather = WeatherType.Cloudy;
            State.health.Update(60);
            State.energy.UpdateMaxValue();
            State.energy.Recover();
            State.anxiety.Update(90);
            Money.Update(900000);
            CalenderView.instance!.Refresh();

            foreach (var part in new[] { "Calendar", "Money", "States" })
            {
                AssertEverythingFits(Screens.Current!.Find(part)!);
            }
            Assert.Equal("精力：130/130", StatePanel.instance!.energyText.Text);
        }

        /// <summary>The phone's texts fit on every page, and every contact of the story shows whole on its card.</summary>
        [Fact]
        public void ThePhonesPagesAndTheNamesOfTheStorysContactsFit()
        {
            PhonePanel.instance!.Display();
            AlarmClockApplication.instance!.run();
            AlarmClockList.instance!.addAlarmClock();
            host.Step();
            AssertLabelsFit(PhonePanel.instance.Node);

            IMApplication.instance!.run();
            foreach (var name in ConversationNames.Select(names => (string)names[0]).SelectMany(ContactsAddedIn).Distinct())
            {
                IMApplication.instance.meet(name);
            }
            host.Step();
            AssertLabelsFit(PhonePanel.instance.Node);
            Assert.True(IMApplication.instance.contacts.Count >= 3);
            Assert.All(IMApplication.instance.contacts, contact => Assert.Equal(contact.name, contact.contactCard!.nameLabel.Text));
        }

        private static IEnumerable<string> ContactsAddedIn(string conversationName) =>
            ConversationData.LoadConversation(conversationName).lines!.Select(line => line.addContact).OfType<string>();

        /// <summary>Whichever of go-out and home a scene offers, the row of buttons under its activities leaves no hole at its right end.</summary>
        private static void AssertTheActionRowReachesItsRightEnd(Node view)
        {
            var divider = view.Find("ActionsDivider")!.WorldRect;
            var row = view.GetComponentsInChildren<Button>().Select(button => button.Node)
                .Where(node => node.ActiveInTree && node.WorldRect.Y < divider.Y && node.WorldRect.X < divider.Right).ToList();
            Assert.NotEmpty(row);
            Assert.Equal(divider.Right, row.Max(node => node.WorldRect.Right));
        }

        private static void AssertLabelsFit(Node view)
        {
            foreach (var label in view.GetComponentsInChildren<Label>())
            {
                var room = label.Node.Size;
                var fits = label.Wrap ? label.PreferredHeight * RoomForALineMore <= room.Y : label.PreferredWidth <= room.X;
                Assert.True(fits, $"\"{label.Text}\" does not fit its {room.X} × {room.Y} on \"{label.Node.Name}\"");
            }
        }

        private static void AssertEverythingFits(Node view)
        {
            AssertLabelsFit(view);
            var buttons = view.GetComponentsInChildren<Button>().Select(button => button.Node.WorldRect).ToList();
            for (var i = 0; i < buttons.Count; i++)
            {
                Assert.Equal(buttons[i], buttons[i].Intersect(Canvas.Bounds));
                for (var j = i + 1; j < buttons.Count; j++)
                {
                    var overlap = buttons[i].Intersect(buttons[j]);
                    Assert.True(overlap.Width == 0 || overlap.Height == 0, $"buttons at {buttons[i]} and {buttons[j]} overlap");
                }
            }
        }

        private static IEnumerable<object[]> AssetNames(string folder) =>
            Directory.GetFiles(Path.Combine(Assets.Root, folder), "*.json").Select(Path.GetFileNameWithoutExtension).Order()
                .Select(name => new object[] { name! });
    }
}
