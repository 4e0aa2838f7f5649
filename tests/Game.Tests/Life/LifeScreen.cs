/*
 * Builds a small main screen in code, so that view tests can run the life game without its real
 * layout. The constructor creates each view with its labels, buttons and slots, wires the public
 * fields, and attaches the finished tree to the canvas. Tests then read texts through the fields
 * and fetch the visible buttons through ActivityButtons, PlaceButtons and OptionButtons, which all
 * go through Shown.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Global;
using View;

namespace Game.Tests.Life
{
    /// <summary>A bare main screen holding every life view with a few slots per list, in start-up order.</summary>
    public sealed class LifeScreen
    {
        /// <summary>
        /// These counts are part of what the tests rely on: a scene with four activities or a line
        /// with four options must overflow three slots, and the bedroom fixture fills both place
        /// slots.
        /// </summary>
        public const int ActivitySlots = 3;
        public const int PlaceSlots = 2;
        public const int OptionSlots = 3;

        public readonly CalenderView calendar;
        public readonly StatePanel states;
        public readonly MoneyPanel money;
        /// <summary>
        /// The label is kept rather than the SkillView, which sits on the same node and needs no
        /// fields set here.
        /// </summary>
        public readonly Label skills;
        public readonly SceneView scene;
        public readonly ConversationView conversation;
        public readonly EndPage endPage;

        public LifeScreen()
        {
            var root = Widgets.Screen("MainScene");
            calendar = Widgets.Box(root, "Calendar", new Rect(0, 680, 400, 40)).AddComponent<CalenderView>();
            calendar.dateText = Widgets.Label(calendar.Node, "Date", "", new Rect(-200, -20, 300, 40));
            calendar.weatherText = Widgets.Label(calendar.Node, "Weather", "", new Rect(100, -20, 100, 40));
            states = Widgets.Box(root, "States", new Rect(400, 680, 500, 40)).AddComponent<StatePanel>();
            // StateLabel places its labels on the states node, so states has to be assigned before
            // the first call.
            states.energyText = StateLabel(0);
            states.emotionText = StateLabel(1);
            states.tidinessText = StateLabel(2);
            states.fitnessText = StateLabel(3);
            states.anxietyText = StateLabel(4);
            money = Widgets.Box(root, "Money", new Rect(900, 680, 200, 40)).AddComponent<MoneyPanel>();
            // The caption without an amount is still expected after start-up; a balance such as
            // 金钱：24900 appears once money changes.
            money.moneyText = Widgets.Label(money.Node, "Text", "金钱", new Rect(-100, -20, 200, 40));
            skills = Widgets.Label(root, "Skills", "", new Rect(1100, 500, 180, 220));
            skills.Node.AddComponent<SkillView>();
            scene = BuildScene(root);
            var endPageNode = Widgets.Panel(root, "EndPage", new Rect(0, 0, 1280, 720)).Node;
            endPage = endPageNode.AddComponent<EndPage>();
            conversation = BuildConversation(root);
            // Attaching comes last, so every view has its labels, lists and buttons before the
            // tree joins the canvas.
            root.SetParent(Canvas.Root);

            // Each label is 100 wide and starts at -250 + 100 × i, so the five run from -250 to
            // 250 and fill the 500 wide box.
            Label StateLabel(int i) => Widgets.Label(states.Node, "State" + i, "", new Rect(-250 + i * 100, -20, 100, 40));
        }

        /// <summary>
        /// The list is built anew at each read, so a test must read it again after a click instead
        /// of keeping the old result.
        /// </summary>
        public IEnumerable<Button> ActivityButtons => Shown(scene.activityList);

        public IEnumerable<Button> PlaceButtons => Shown(scene.placeList);

        /// <summary>
        /// ConversationView has no field for its option list here, so the list is reached through
        /// the static instance; a LifeScreen must have been built first.
        /// </summary>
        public IEnumerable<Button> OptionButtons => Shown(OptionListPanel.instance!);

        /// <summary>The shown buttons of a list, in slot order.</summary>
        public static List<Button> Shown(Behaviour list) =>
            list.Node.Children.Where(slot => slot.ActiveSelf).Select(slot => slot.GetComponent<Button>()!).ToList();

        public static string[] Captions(IEnumerable<Button> buttons) => buttons.Select(button => button.Text).ToArray();

        private static SceneView BuildScene(Node root)
        {
            var view = Widgets.Box(root, "Scene", new Rect(0, 200, 1100, 470)).AddComponent<SceneView>();
            view.activityHintText = Widgets.Label(view.Node, "ActivityHint", "", new Rect(-540, 180, 500, 40));
            view.placeHintText = Widgets.Label(view.Node, "PlaceHint", "", new Rect(0, 180, 500, 40));
            view.activityList = Slots<ActivityListPanel>(view.Node, "Activities", -540, -200, ActivitySlots);
            view.placeList = Slots<PlaceListPanel>(view.Node, "Places", 0, -200, PlaceSlots);
            view.phoneButton = Widgets.Button(view.Node, "Phone", "手机", new Rect(300, -230, 100, 40));
            view.homeButton = Widgets.Button(view.Node, "Home", "回家", new Rect(400, -230, 100, 40));
            view.goOutButton = Widgets.Button(view.Node, "GoOut", "出门", new Rect(500, -230, 100, 40));
            return view;
        }

        /// <summary>
        /// The order of children matters: title, text, then options, because a test reaches the
        /// option list as child 2 of this node.
        /// </summary>
        private static ConversationView BuildConversation(Node root)
        {
            var view = Widgets.Panel(root, "Conversation", new Rect(0, 0, 1280, 200)).Node.AddComponent<ConversationView>();
            view.titleText = Widgets.Label(view.Node, "Title", "", new Rect(-620, 60, 300, 40));
            view.conversationText = Widgets.Label(view.Node, "Text", "", new Rect(-620, 0, 800, 60));
            Slots<OptionListPanel>(view.Node, "Options", 250, -90, OptionSlots);
            return view;
        }

        /// <summary>
        /// Fills a list with hidden buttons from top to bottom; the list itself shows the ones it
        /// needs. For three slots the bottoms lie at 75 - 50 = 25, then -25 and -75, measured from
        /// the centre of the 150 high box. A height of 44 leaves a gap of 6 between neighbours.
        /// </summary>
        private static T Slots<T>(Node parent, string name, float left, float bottom, int count) where T : Behaviour, new()
        {
            var list = Widgets.Box(parent, name, new Rect(left, bottom, 400, count * 50)).AddComponent<T>();
            for (var i = 0; i < count; i++)
            {
                var slot = Widgets.Button(list.Node, "Slot" + i, "", new Rect(-200, count * 25 - 50 * (i + 1), 400, 44));
                slot.Node.Hide();
            }
            return list;
        }
    }
}
