using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Game.Tests.Life;
using GameTemplates;
using Global;
using View;

namespace Game.Tests.Shell
{
    /// <summary>
    /// Base of the main screen's tests: the game's own templates on the headless host, started from the
    /// cover as a player starts it, and steps that press what the player sees by its caption.
    /// </summary>
    public abstract class MainScreenTest : LifeTest
    {
        private readonly GameOnHost game = new GameOnHost(CoverScreen.Path);

        protected HeadlessHost host => game.Host;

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

        protected static Node Screen => Screens.Current!;

        protected static ConversationView Conversation => ConversationView.instance!;

        /// <summary>A new game from the cover, agreeing to replace the save when there is one.</summary>
        protected void StartGame()
        {
            Press(CoverScreen.StartCaption);
            if (Screens.CurrentName == CoverScreen.Path)
            {
                Press(ConfirmationDialog.ConfirmCaption);
            }
            Assert.Equal(MainScreen.Path, Screens.CurrentName);
        }

        /// <summary>Waits while a new day's card is read, until it has gone by itself.</summary>
        protected void ReadTheDayCard() => host.Wait(DayCard.Seconds);

        /// <summary>Presses the shown button with the caption where the player sees it, at a player's pace.</summary>
        protected void Press(string caption) => game.Press(caption);

        /// <summary>The captions of the shown slots of a list, in slot order.</summary>
        protected static string[] Captions(Behaviour list) => GameOnHost.Captions(list);

        protected static string[] Options => Captions(OptionListPanel.instance!);

        protected static string[] Activities => Captions(ActivityListPanel.instance!);

        protected static string[] Places => Captions(PlaceListPanel.instance!);

        protected static string[] StateTexts
        {
            get
            {
                var panel = StatePanel.instance!;
                return new[] { panel.energyText, panel.emotionText, panel.tidinessText, panel.fitnessText, panel.anxietyText }
                    .Select(label => label.Text).ToArray();
            }
        }

        protected static string DateText => CalenderView.instance!.dateText.Text;

        protected static bool Shown(string path) => Screen.Find(path)!.ActiveInTree;

        /// <summary>Every button the player can see on the screen now.</summary>
        protected static IEnumerable<Button> ShownButtons() => GameOnHost.ShownButtons();

        /// <summary>The scenes and conversations of most tests: an opening with an option of each kind, a bedroom, a living room.</summary>
        protected void WriteStory()
        {
            WriteSystemAssets();
            WriteShippedSprites();
            WriteAsset("Skill/programming_skills", Json("[{'name':'C#','initialExp':5},{'name':'SQL'}]"));
            WriteAsset("Conversations/conv_opening", Json("{'lines':[{'personSpeaking':'房东','content':'房租${rent}','attributeChanges':{'emotion':5}," +
                "'options':[{'text':'聊聊','targetConversationName':'conv_chat'},{'text':'去卧室','targetSceneName':'scene_bedroom_default'}," +
                "{'text':'睡到明天','targetActivityName':'go_to_next_day'},{'text':'嗯'}]},{'content':'第二句'}]}"));
            WriteConversation("conv_chat");
            WriteConversation("conv_read");
            WriteScene("scene_bedroom_default", Json("{'activityHint':'卧室','canGoHome':false,'activities':[" +
                "{'name':'read','text':'看书','conversations':{'conv_read':100}},{'name':'sleep','text':'睡一觉'},{'name':'go_to_next_day','text':'明天'}]," +
                "'adjacentPlaces':[{'text':'客厅','sceneName':'scene_living'},{'text':'公司','sceneName':'scene_office','isAvailable':false}]}"));
            WriteScene("scene_living", Json("{'activityHint':'客厅','canUsePhone':false,'canGoOut':false,'activities':[{'name':'tv','text':'看电视'}]}"));
            WriteScene("scene_office", Json("{'activityHint':'公司'}"));
            WriteScene("scene_street", Json("{'activityHint':'街上','canGoOut':false}"));
        }

        /// <summary>The game's own pictures (the phone's icons), copied into the test's asset folder.</summary>
        protected static void WriteShippedSprites()
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "Assets", "Sprites");
            var sprites = Directory.CreateDirectory(Path.Combine(Assets.Root, "Sprites")).FullName;
            foreach (var file in Directory.GetFiles(shipped, "*.png"))
            {
                File.Copy(file, Path.Combine(sprites, Path.GetFileName(file)), overwrite: true);
            }
        }

        /// <summary>JSON written with single quotes, which read better inside C# strings.</summary>
        protected static string Json(string text) => text.Replace('\'', '"');

        /// <summary>From the cover into the bedroom through the opening's scene option.</summary>
        protected void StartInTheBedroom()
        {
            StartGame();
            Press("去卧室");
        }

        /// <summary>Arrives in the bedroom and reads the opening to its end, so that the ways out of the bedroom lead on.</summary>
        protected void ArriveInTheBedroom()
        {
            StartInTheBedroom();
            Press(OptionListPanel.ContinueText);
        }
    }
}
