/*
 * Builds a hidden layer that lists key bindings in two columns on a card. Two static tables of key
 * and action pairs feed it, and Build hands each table to Column, which lays out a heading and one
 * row per pair. The caller shows the returned node; the back button and the layer's dismissal both
 * hide it again, so one built guide can be opened repeatedly. The main screen's keys are literal
 * text to be kept in step by hand, while the puzzle screen's captions come from PuzzleKeys and
 * follow changes there.
 */
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>按键说明: every key of the main screen and of the computer's puzzle screen, in two columns, over the settings.</summary>
    public static class KeyGuide
    {
        public const string Title = "按键说明";
        public const string BackCaption = "返回";

        /// <summary>The main screen's keys, as MainScreenKeys answers them.</summary>
        public static readonly (string Keys, string Action)[] MainScreen =
        {
            ("Esc", "关上最上面的一层：菜单、电脑、手机等"),
            ("Esc", "什么都没开时打开菜单"),
            ("Enter / 空格", "对话只有一个按钮时按下它"),
            ("1 – 4", "选对话的第几个选项"),
            ("Esc", "在输入框里时离开输入框"),
        };

        /// <summary>The puzzle screen's keys, named as its table names them for its captions and bindings.</summary>
        public static readonly (string Keys, string Action)[] PuzzleScreen =
        {
            (PuzzleKeys.Run.Caption, "运行"),
            (PuzzleKeys.Debug.Caption, "调试"),
            (PuzzleKeys.Step.Caption, "单步"),
            (PuzzleKeys.StepBack.Caption, "上一步"),
            (PuzzleKeys.ToBreakpoint.Caption, "到断点"),
            (PuzzleKeys.Play.Caption, "播放 / 暂停"),
            (PuzzleKeys.ExitDebug.Caption, "退出调试"),
            (PuzzleKeys.Undo.Caption, "撤销"),
            (Either(PuzzleKeys.Redo, PuzzleKeys.RedoAlso), "重做"),
            (Either(PuzzleKeys.Copy, PuzzleKeys.Paste), "复制 / 粘贴程序"),
            (PuzzleKeys.RemoveRow.Caption, "删除正在编辑的一行"),
            (PuzzleKeys.Close.Caption, "结束编辑这一行；没在编辑时收起电脑"),
            (Either(PuzzleKeys.Confirm, PuzzleKeys.Close), "对话框里确定 / 取消"),
        };

        private const float Width = 1200;
        private const float Height = 620;
        private const float Left = (Style.CanvasWidth - Width) / 2;
        private const float Bottom = (Style.CanvasHeight - Height) / 2;
        /// <summary>
        /// The 120 covers three gaps of 40: before, between and after the columns. Each column is
        /// (1200 - 120) / 2 = 540 wide, so the second starts at Left + 620 and ends 40 short of the
        /// card's right edge.
        /// </summary>
        private const float ColumnWidth = (Width - 120) / 2;
        private const float KeysWidth = 210;
        private const float LineHeight = 30;

        public static Node Build(Node parent)
        {
            var guide = Style.DimmedLayer(parent, "KeyGuide");
            Style.Dismissal(guide, guide.Hide);
            Style.Card(guide, "Card", new Rect(Left, Bottom, Width, Height), Style.CardFill);
            Style.Text(guide, "Title", Title, new Rect(Left, Bottom + Height - 68, Width, 44), Style.HeadingSize, Style.Ink, TextAlignment.Center);
            // The rows are counted down from here, at Bottom + 524, just under the title, which
            // starts at Bottom + 552.
            var top = Bottom + Height - 96;
            Column(guide, "Main", "主界面", MainScreen, Left + 40, top);
            Column(guide, "Puzzle", "电脑（编程）", PuzzleScreen, Left + 80 + ColumnWidth, top);
            Style.Button(guide, "BackButton", BackCaption, new Rect(Left + (Width - 160) / 2, Bottom + 28, 160, Style.ButtonHeight), Style.Primary).Clicked.Add(guide.Hide);
            guide.Hide();
            return guide;
        }

        private static string Either(KeyChord first, KeyChord second) => first.Caption + " / " + second.Caption;

        private static void Column(Node guide, string name, string heading, (string Keys, string Action)[] keys, float left, float top)
        {
            Style.Text(guide, name + "Heading", heading, new Rect(left, top - LineHeight - 4, ColumnWidth, LineHeight + 4), Style.BodySize, Style.Accent);
            for (var i = 0; i < keys.Length; i++)
            {
                // Y grows upwards, so later rows get smaller values. The heading takes the first
                // 34 units, so row 0 spans top - 64 to top - 34. The thirteenth puzzle row (i =
                // 12) ends at top - 424, which is Bottom + 100; every further row comes 30 nearer
                // to the back button, whose lower edge is at Bottom + 28.
                var bottom = top - (i + 2) * LineHeight - 4;
                Style.Text(guide, name + "Keys" + i, keys[i].Keys, new Rect(left, bottom, KeysWidth - 12, LineHeight), Style.SmallSize - 1, Style.Ink);
                Style.Text(guide, name + "Action" + i, keys[i].Action, new Rect(left + KeysWidth, bottom, ColumnWidth - KeysWidth, LineHeight), Style.SmallSize - 1, Style.MutedInk);
            }
        }
    }
}
