using Engine;

namespace Global
{
    /// <summary>The page that closes a game, shown by the day change to the third day; its controls come from its template.</summary>
    public sealed class EndPage : Behaviour
    {
        public const string ChapterOneTitle = "第一章 · 完";
        public const string ChapterOneText = "在海城的头两天就这样过去了。\n故事还没完，接下来几天还有新的事情等着你。";

        public static EndPage? instance;

        /// <summary>The page's title and text; a page without them (tests) shows only itself.</summary>
        public Label? titleText;
        public Label? bodyText;

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        public bool IsShown => Node.ActiveSelf;

        /// <summary>The title and the text on the page now.</summary>
        public string ShownTitle => titleText?.Text ?? ChapterOneTitle;

        public string ShownText => bodyText?.Text ?? ChapterOneText;

        /// <summary>The end of the first chapter, on the third morning.</summary>
        public void Show() => Show(ChapterOneTitle, ChapterOneText);

        /// <summary>An end of the story: its own title and text over the two buttons.</summary>
        public void Show(string title, string text)
        {
            Log.Write("EndPage Show " + title);
            if (titleText != null && bodyText != null)
            {
                titleText.Text = title;
                bodyText.Text = text;
            }
            Node.Show();
        }
    }
}
