using System.Collections.Generic;
using System.Linq;
using Engine;
using Game.Tests.Content;
using Game.Tests.Shell;
using GameTemplates;
using Global;
using View;

namespace Game.Tests.Save
{
    /// <summary>
    /// The shipped story played on the headless host from the cover through the opening, an activity, an alarm
    /// and a day change, then left (through 退出游戏, or by a kill that gives the game no word) and continued on a
    /// new host over the same data folder: every text the screens draw — the main screen, the skill list, the
    /// phone's contacts and alarms — is what they drew before. A piece of state the save forgets shows here.
    /// </summary>
    public sealed class ContinueShippedStoryTests : ShippedContentTest
    {
        private GameOnHost game = null!;

        public override void Dispose()
        {
            game.Dispose();
            base.Dispose();
        }

        [Fact]
        public void AGameQuitThroughTheMenuContinuesAsItWasLeft()
        {
            var before = PlayIntoTheSecondDay();
            game.Host.PressKey(Key.Escape);
            game.Press(CoverScreen.QuitCaption);
            Assert.True(game.Host.Loop.QuitRequested);

            Assert.Equal(before, ContinueOnANewHost());
        }

        [Fact]
        public void AGameKilledRightAfterADayChangeContinuesFromThatDay()
        {
            var before = PlayIntoTheSecondDay();
            // The save the day change handed over is written off the frame's thread: a kill comes a moment later.
            SaveWriter.Flush();

            Assert.Equal(before, ContinueOnANewHost());
        }

        [Fact]
        public void APuzzleSolvedAtTheComputerOfAKilledGameIsReactedToOnLeavingItAfterContinuing()
        {
            StartIntoTheBedroom();
            game.Press("电脑");
            game.Press("1. " + Program.Book.PuzzleBook.Entry("sum_two").title);
            TapOrder("numadd", "a", "b");
            TapOrder("return", "a");
            game.Press("提交");
            game.Press("关闭");
            SaveWriter.Flush();

            game.Dispose();
            GameState.Reset();
            game = new GameOnHost(CoverScreen.Path);
            game.Press(CoverScreen.ContinueCaption);
            // The computer comes back once the main screen is up.
            game.Host.Step();
            game.Press("返回");

            var lines = new List<string>();
            while (ConversationView.instance!.IsOpen && lines.Count < 30)
            {
                lines.Add(ConversationView.instance.conversationText.Text);
                game.Press(OptionListPanel.ContinueText);
            }
            Assert.StartsWith(Program.Book.PuzzleReaction.RaisedText + "C# +", lines.LastOrDefault());
            SaveWriter.Flush();
            Assert.Empty(SavedGame.Json.Read<SavedGame>(System.IO.File.ReadAllText(SaveFile.NewestPath)).computer.reaction!.solved);
        }

        /// <summary>Taps the instruction in the palette, then the tiles of the variables for its slots, at a player's pace.</summary>
        private void TapOrder(string orderName, params string[] variables)
        {
            var screen = Screens.Current!;
            Tap(screen.GetComponentsInChildren<Program.OrderSetCell>().Single(cell => cell.orderName == orderName).button.Node);
            foreach (var name in variables)
            {
                Tap(screen.GetComponentsInChildren<Program.VariableCell>().Single(cell => cell.variable?.variableName == name).Node);
            }
        }

        private void Tap(Node node)
        {
            game.Host.Wait((float)InputGuard.QuietSeconds);
            game.Host.Click(node);
        }

        /// <summary>A new game from the cover, the opening read through and its options taken into the bedroom.</summary>
        private void StartIntoTheBedroom()
        {
            game = new GameOnHost(CoverScreen.Path);
            game.Press(CoverScreen.StartCaption);
            ReadOnTo("王阿姨好！以后给您添麻烦了。");
            game.Press("王阿姨好！以后给您添麻烦了。");
            ReadOnTo("先进屋收拾行李");
            game.Press("先进屋收拾行李");
        }

        /// <summary>The first day's opening and unpacking, an alarm set and the night passed: the second morning's first line is showing.</summary>
        private List<string> PlayIntoTheSecondDay()
        {
            StartIntoTheBedroom();
            game.Press("整理行李");
            ReadOnTo(null);
            SetAnAlarm();
            game.Press("熬到天亮");
            Assert.Equal("第1年 7月1日 星期二", CalenderView.instance!.dateText.Text);
            return EverythingShown();
        }

        /// <summary>A new run of the game in the same data folder: nothing held in memory, 继续游戏 on its cover.</summary>
        private List<string> ContinueOnANewHost()
        {
            game.Dispose();
            GameState.Reset();
            game = new GameOnHost(CoverScreen.Path);
            Assert.Contains("7月1日 · 卧室", game.Host.DrawnTexts());
            game.Press(CoverScreen.ContinueCaption);
            return EverythingShown();
        }

        /// <summary>Presses 继续 until the option is offered, or with none until the conversation ends.</summary>
        private void ReadOnTo(string? option)
        {
            for (var line = 0; line < 30; line++)
            {
                var captions = GameOnHost.Captions(OptionListPanel.instance!);
                if (option != null ? captions.Contains(option) : !ConversationView.instance!.IsOpen)
                {
                    return;
                }
                game.Press(OptionListPanel.ContinueText);
            }
            Assert.Fail("the conversation never came to " + (option ?? "its end"));
        }

        private void SetAnAlarm()
        {
            game.Press("手机");
            game.Press("闹钟");
            game.Press("添加");
            var page = AlarmClockEditPage.instance!;
            game.Host.TypeInto(page.hourInputField, "7");
            game.Host.TypeInto(page.minuteInputField, "5");
            game.Host.TypeInto(page.messageInputField, "第一天上班");
            game.Press("确定");
            game.Press("桌面");
            game.Press("收起");
        }

        /// <summary>What the player reads on the main screen, in the skill list, and on the phone's contact list and alarm list.</summary>
        private List<string> EverythingShown()
        {
            // The changes that float up after an action, some once the new day's card has gone, have faded.
            game.Host.Wait(DayCard.Seconds + ChangeFloats.LifeSeconds + 0.5f);
            var shown = new List<string>(game.Host.DrawnTexts());
            var picture = SceneView.instance!.picture!;
            shown.Add($"picture: {picture.PictureName} {picture.Light}");
            game.Press("技能");
            shown.AddRange(game.Host.DrawnTexts());
            game.Press("技能");
            game.Press("手机");
            game.Press("微信");
            shown.AddRange(game.Host.DrawnTexts());
            game.Press("桌面");
            game.Press("闹钟");
            shown.AddRange(game.Host.DrawnTexts());
            game.Press("桌面");
            game.Press("收起");
            return shown;
        }
    }
}
