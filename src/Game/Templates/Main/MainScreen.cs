using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The main screen, "MainScene". Its tree order is its start-up order: in the first phase the scene
    /// view and the end page register and the money is set up; in the second the calendar, the states, the
    /// activity and place lists, the game controller, the skills and, last, the conversation view with the
    /// opening conversation come up in this order.
    /// Later parts are drawn on top: the phone over the conversation, the computer and the end page over all.
    /// </summary>
    public static class MainScreen
    {
        public const string Path = "MainScene";

        public static Node Build()
        {
            var root = Widgets.Screen(Path);
            Backdrop(root);
            Quiet(root);
            TopBar.Build(root);
            var (scene, computerButton) = SceneArea.Build(root);
            var controller = Style.Layer(root, "GameController").AddComponent<GameController>();
            SkillsMenu.Build(root);
            ConversationArea.Build(root);
            var phone = PhoneRoom.Build(root);
            var computer = ComputerOverlay.Build(root);
            EndPageOverlay.Build(root, controller);
            scene.phoneButton.Clicked.Add(() => phone.SetActive(!phone.ActiveSelf));
            computerButton.Clicked.Add(computer.Show);
            return root;
        }

        /// <summary>What shows where the conversation was, once it has ended.</summary>
        private static void Quiet(Node root)
        {
            var rect = ConversationArea.PanelRect;
            var quiet = Style.Card(root, "Quiet", rect, new Color32(226, 231, 240, 255));
            Style.Text(quiet.Node, "Hint", "四下安静下来。挑一件事做，或者换个地方走走。", Widgets.Centred(rect.Width - 80, 40), Style.BodySize,
                new Color32(120, 130, 150, 255), TextAlignment.Center);
        }

        /// <summary>What shows where the scene will be before the first scene opens.</summary>
        private static void Backdrop(Node root)
        {
            var rect = new Rect(Style.Margin, SceneArea.Bottom, Canvas.Width - 2 * Style.Margin, SceneArea.Top - SceneArea.Bottom);
            var backdrop = Style.Card(root, "Backdrop", rect, new Color32(226, 231, 240, 255));
            Style.Text(backdrop.Node, "Watermark", "码农日常", Widgets.Centred(rect.Width, 80), 64, new Color32(200, 207, 221, 255), TextAlignment.Center);
        }
    }
}
