using System.Numerics;
using Engine;
using Global;

namespace GameTemplates
{
    /// <summary>
    /// The cover screen: the city at dusk, the game's title and subtitle, and its controls. With a save, 继续游戏
    /// comes first, with the save's day and place under it, and 开始游戏 below it asks before it replaces the save;
    /// without one, 开始游戏 stands where 继续游戏 would. 设置 and 退出游戏 sit side by side at the bottom, and a
    /// notice about a save set aside or refused, or settings that could not be read, at the foot of the screen.
    /// </summary>
    public static class CoverScreen
    {
        public const string Path = "CoverScene";
        public const string Title = "码农日常";
        public const string Subtitle = "在新的城市，写代码，过日子";
        public const string ContinueCaption = "继续游戏";
        public const string StartCaption = "开始游戏";
        public const string SettingsCaption = "设置";
        public const string QuitCaption = "退出游戏";

        /// <summary>Where the title and the controls sit, in canvas units; the window tests look and click there.</summary>
        public static readonly Rect TitleRect = new(240, 426, 800, 120);
        public static readonly Rect StartButtonRect = new(510, 250, 260, 68);
        public static readonly Rect ContinueButtonRect = StartButtonRect with { Y = 262 };
        public static readonly Rect SaveInfoRect = new(440, 226, 400, 30);
        public static readonly Rect StartAfterContinueRect = new(530, 160, 220, 52);
        public static readonly Rect SettingsButtonRect = new(450, 168, 180, 52);
        public static readonly Rect QuitButtonRect = new(650, 168, 180, 52);
        private static readonly Rect NoticeRect = new(160, 20, 960, 56);

        /// <summary>How far 设置 and 退出游戏 go down to make room for 继续游戏.</summary>
        private const float RoomForContinue = 72;

        public static Node Build()
        {
            var screen = Widgets.Screen(Path);
            var cover = screen.AddComponent<CoverPage>();
            screen.AddComponent<CoverSound>();
            cover.save = SaveFile.Look();
            Widgets.Box(screen, "Backdrop", Canvas.Bounds).AddComponent<NightCity>();
            AddTitle(screen);
            var saved = cover.save.Game;
            if (saved != null)
            {
                CoverStyle.PrimaryButton(screen, "ContinueButton", ContinueCaption, ContinueButtonRect).Clicked.Add(cover.ContinueGame);
                var info = Widgets.Label(screen, "SaveInfo", saved.Describe(), SaveInfoRect, 20, TextAlignment.Center);
                info.Color = new Color32(236, 226, 204, 255);
                CoverStyle.QuietButton(screen, "StartButton", StartCaption, StartAfterContinueRect).Clicked.Add(cover.StartGame);
            }
            else
            {
                CoverStyle.PrimaryButton(screen, "StartButton", StartCaption, StartButtonRect).Clicked.Add(cover.StartGame);
            }
            var settingsButton = CoverStyle.QuietButton(screen, "SettingsButton", SettingsCaption, SettingsRectFor(saved != null));
            CoverStyle.QuietButton(screen, "QuitButton", QuitCaption, QuitRectFor(saved != null)).Clicked.Add(GameController.QuitGame);
            AddNotice(screen, Notices(cover.save.Notice, SettingsFile.TakeNotice()));
            cover.confirmation = ConfirmationDialog.Build(screen, CoverPage.ReplaceQuestion, cover.BeginNewGame);
            settingsButton.Clicked.Add(SettingsOverlay.Build(screen).Open);
            screen.AddComponent<WindowMemory>();
            return screen;
        }

        /// <summary>Where 设置 is on the cover now, which depends on whether there is a save.</summary>
        public static Rect SettingsRectFor(bool withSave) => SettingsButtonRect with { Y = SettingsButtonRect.Y - (withSave ? RoomForContinue : 0) };

        /// <summary>Where 退出游戏 is on the cover now, which depends on whether there is a save.</summary>
        public static Rect QuitRectFor(bool withSave) => QuitButtonRect with { Y = QuitButtonRect.Y - (withSave ? RoomForContinue : 0) };

        /// <summary>What the cover has to say about the save and the settings, a line each.</summary>
        private static string? Notices(string? save, string? settings) =>
            save != null && settings != null ? save + "\n" + settings : save ?? settings;

        private static void AddNotice(Node screen, string? notice)
        {
            if (notice == null)
            {
                return;
            }
            var label = Widgets.Label(screen, "Notice", notice, NoticeRect, 20, TextAlignment.Center);
            label.Color = new Color32(255, 214, 150, 255);
            label.Wrap = true;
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
            // the buttons, which light up under the pointer, are drawn in each frame.
            rule.Node.CacheAsPicture = true;
        }
    }
}
