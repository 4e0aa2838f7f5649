using System.Numerics;
using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>The cover screen: the city at dusk, the game's title and subtitle, the start control and, under it, the way out.</summary>
    public static class CoverScreen
    {
        public const string Path = "CoverScene";
        public const string Title = "码农日常";
        public const string Subtitle = "在新的城市，写代码，过日子";
        public const string StartCaption = "开始游戏";
        public const string QuitCaption = "退出游戏";

        /// <summary>Where the title and the start control sit, in canvas units; the window tests look and click there.</summary>
        public static readonly Rect TitleRect = new(240, 426, 800, 120);
        public static readonly Rect StartButtonRect = new(510, 250, 260, 68);
        public static readonly Rect QuitButtonRect = new(550, 168, 180, 52);

        public static Node Build()
        {
            var screen = Widgets.Screen(Path);
            var cover = screen.AddComponent<CoverPage>();
            Widgets.Box(screen, "Backdrop", Canvas.Bounds).AddComponent<NightCity>();
            AddTitle(screen);
            var start = CoverStyle.PrimaryButton(screen, "StartButton", StartCaption, StartButtonRect);
            start.Clicked.Add(cover.StartGame);
            CoverStyle.QuietButton(screen, "QuitButton", QuitCaption, QuitButtonRect).Clicked.Add(GameController.QuitGame);
            return screen;
        }

        private static void AddTitle(Node screen)
        {
            var shadowRect = new Rect(TitleRect.X + 3, TitleRect.Y - 3, TitleRect.Width, TitleRect.Height);
            var shadow = Widgets.Label(screen, "TitleShadow", Title, shadowRect, CoverStyle.TitleSize, TextAlignment.Center);
            shadow.Color = new Color32(6, 10, 24, 110);
            var title = Widgets.Label(screen, "Title", Title, TitleRect, CoverStyle.TitleSize, TextAlignment.Center);
            title.Color = new Color32(252, 248, 240, 255);
            var subtitle = Widgets.Label(screen, "Subtitle", Subtitle, new Rect(240, 370, 800, 44), 28, TextAlignment.Center);
            subtitle.Color = new Color32(214, 224, 242, 255);
            var rule = Widgets.Image(screen, "Rule", new Rect(580, 352, 120, 3));
            rule.Color = new Color32(255, 200, 110, 200);
            rule.CornerRadius = 1.5f;
            rule.HitTarget = false;
            // The city, the title and the subtitle hold still: the window keeps the picture up to here, and only
            // the two buttons, which light up under the pointer, are drawn in each frame.
            rule.Node.CacheAsPicture = true;
        }
    }
}
