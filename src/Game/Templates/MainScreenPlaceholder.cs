using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>Stands in for the main screen until its views are built: says so, and leads back to the cover.</summary>
    public static class MainScreenPlaceholder
    {
        public const string Path = "MainScene";
        public const string Notice = "主界面即将到来";
        public const string BackCaption = "返回封面";

        /// <summary>The white card holding the notice, in canvas units.</summary>
        public static readonly Rect PanelRect = new(340, 210, 600, 300);

        public static Node Build()
        {
            var screen = Widgets.Screen(Path);
            var controller = screen.AddComponent<GameController>();
            var backdrop = Widgets.Box(screen, "Backdrop", Canvas.Bounds).AddComponent<NightCity>();
            backdrop.Color = new Color32(150, 150, 160, 255);
            var panel = Widgets.Panel(screen, "Panel", PanelRect);
            panel.CornerRadius = 20;
            Widgets.Label(panel.Node, "Notice", Notice, new Rect(-270, 40, 540, 60), 40, TextAlignment.Center);
            var detail = Widgets.Label(panel.Node, "Detail", "日历、金钱、状态、对话和手机，很快就在这里。", new Rect(-270, -10, 540, 36), 22, TextAlignment.Center);
            detail.Color = Theme.MutedText;
            var back = CoverStyle.PrimaryButton(panel.Node, "BackButton", BackCaption, new Rect(-110, -110, 220, 56));
            back.Clicked.Add(controller.BackToCoverPage);
            return screen;
        }
    }
}
