using Engine;
using Global;
using Timeline;
using View;

namespace GameTemplates
{
    /// <summary>
    /// The main screen, "MainScene". Its tree order is its start-up order: in the first phase the scene
    /// view and the end page register and the money is set up; in the second the calendar, the states, the
    /// activity and place lists, the game controller, the skills and, last, the conversation view with the
    /// opening conversation come up in this order.
    /// The phone panel makes the phone in the first phase, so the opening conversation can already add contacts.
    /// Later parts are drawn on top: the phone over the conversation, the computer, the end page, the menu
    /// and the settings over all. The screen's keys close them from the top down.
    /// </summary>
    public static class MainScreen
    {
        public const string Path = "MainScene";

        public static Node Build()
        {
            var root = Widgets.Screen(Path);
            var keys = root.AddComponent<MainScreenKeys>();
            // One guard for the activities, the places and the options: a quick second click acts on none of them.
            var guard = new InputGuard();
            var backdrop = Backdrop(root);
            Quiet(root);
            TopBar.Build(root);
            var (scene, actions) = SceneArea.Build(root, guard);
            scene.backdrop = backdrop;
            var controller = Style.Layer(root, "GameController").AddComponent<GameController>();
            var skillCard = SkillsMenu.Build(root);
            ChangeFloatsLayer.Build(root);
            ConversationArea.Build(root, guard);
            var phone = PhoneRoom.Build(root);
            var computer = ComputerOverlay.Build(root, controller.LeaveComputer);
            controller.computer = computer;
            var endPage = EndPageOverlay.Build(root, controller);
            var dayCard = DayCardOverlay.Build(root);
            SettingsPage? settings = null;
            var menu = GameMenuOverlay.Build(root, controller, () => settings!.Open());
            // Over the menu that opens it.
            settings = SettingsOverlay.Build(root);
            root.AddComponent<WindowMemory>();
            scene.phoneButton.Clicked.Add(DataErrorGuard.Guarded("Phone Display", phone.Display));
            actions.Computer.Clicked.Add(controller.OpenComputer);
            actions.Menu.Clicked.Add(menu.Show);
            keys.menu = menu;
            keys.AddOverlay(skillCard, skillCard.Hide);
            keys.AddOverlay(phone.Node, phone.close);
            keys.AddOverlay(computer, controller.LeaveComputer);
            keys.AddOverlay(endPage, endPage.Hide);
            keys.AddOverlay(dayCard.Node, dayCard.Hide);
            keys.AddOverlay(menu, menu.Hide);
            keys.AddOverlay(settings.Node, settings.Close);
            keys.AddOverlay(settings.keyGuide, settings.keyGuide.Hide);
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

        /// <summary>What shows where the scene will be before the first scene opens: the city the player arrives in.</summary>
        private static ScenePicture Backdrop(Node root)
        {
            var rect = new Rect(Style.Margin, SceneArea.Bottom, Canvas.Width - 2 * Style.Margin, SceneArea.Top - SceneArea.Bottom);
            var backdrop = Widgets.Box(root, "Backdrop", rect);
            backdrop.ClipsChildren = true;
            var city = Widgets.Box(backdrop, "City", Widgets.Centred(rect.Width, rect.Height)).AddComponent<ScenePicture>();
            city.Show("city", new SceneLight(DayTime.Arrival, Weather.currentWeather));
            city.HitTarget = false;
            var title = Style.Text(backdrop, "Watermark", "海城", Widgets.Centred(rect.Width, 90) with { Y = 50 }, 64, new Color32(252, 248, 240, 235), TextAlignment.Center);
            title.HitTarget = false;
            return city;
        }
    }
}
