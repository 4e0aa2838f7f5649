/*
 * Holds the help texts of the puzzle instructions in one table and turns each entry into a card on
 * request. RegisterAll hands Templates one builder per entry, while NameIds and TitleOf read the
 * same table, so cards and palette share their order and titles. A card is laid out downwards from
 * its top edge: each text is measured after wrapping, and its bottom edge becomes the start of the
 * next block. Only then is the card's height known, and the colour strip, which depends on that
 * height, comes last.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Global;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The instruction help templates "Instructions/" + name id: one card per instruction of the puzzle
    /// language, with what it does and an example written in the order its row reads.
    /// </summary>
    internal static class InstructionHelp
    {
        /// <summary>
        /// ComputerOverlay sizes its help column and scroll content from this width, so changing it
        /// moves that layout too.
        /// </summary>
        public const float Width = 340;

        private const float Inset = 14;
        private const float StripWidth = 6;
        /// <summary>
        /// Texts start right of the strip, at 14 + 6 + 6 = 26, which leaves 340 - 26 - 14 = 300 for
        /// TextWidth.
        /// </summary>
        private const float TextLeft = Inset + StripWidth + 6;
        private const float TextWidth = Width - TextLeft - Inset;
        private const float ExampleInset = 10;

        /// <summary>
        /// The order here is the order NameIds gives out. TitleOf throws for an id that has no
        /// entry, and Build passes the id to Order.CreateFromName, so each id must also be one that
        /// Order knows.
        /// </summary>
        private static readonly InstructionHelpEntry[] entries =
        {
            new("numadd", "增加",
                "把一个数字变量加上另一个数字变量的值，结果存回前一个变量。",
                "a 增加 b：a 是 3、b 是 2 时，执行后 a 变成 5，b 不变。"),
            new("numminus", "减少",
                "把一个数字变量减去另一个数字变量的值，结果存回前一个变量。",
                "a 减少 b：a 是 3、b 是 2 时，执行后 a 变成 1。"),
            new("numcopy", "数字拷贝",
                "把一个数字变量的值抄给另一个数字变量，接收的变量原来的值会被覆盖。",
                "c 置为 a 的值：a 是 7 时，执行后 c 也是 7。"),
            new("listappend", "列表添加",
                "在列表的末尾添加一个元素，元素的值取自一个数字变量。",
                "L 列表添加 x：L 是 [1, 2]、x 是 5 时，执行后 L 变成 [1, 2, 5]。"),
            new("listget", "列表读取",
                "取出列表的第几个元素（从 1 开始数），存入一个数字变量。序号超出列表长度时程序报错。",
                "x 读取列表 L 的第 i 个元素：L 是 [4, 8, 6]、i 是 2 时，执行后 x 是 8。"),
            new("listset", "列表修改",
                "把列表的第几个元素（从 1 开始数）改成一个数字变量的值。序号超出列表长度时程序报错。",
                "L 列表修改第 i 个元素为 x：L 是 [4, 8, 6]、i 是 1、x 是 0 时，执行后 L 变成 [0, 8, 6]。"),
            new("listlength", "列表长度",
                "数一数列表里有几个元素，把个数存入一个数字变量。",
                "n 列表 L 的长度：L 是 [4, 8, 6] 时，执行后 n 是 3。"),
            new("mapget", "映射读取",
                "按键在映射里查出对应的值，存入一个数字变量。映射里没有这个键时程序报错。",
                "v 读取映射 M 键 k 下的值：M 是 {1: 10, 2: 20}、k 是 2 时，执行后 v 是 20。"),
            new("jump", "跳转",
                "不做判断，直接跳到箭头指向的那一行接着执行。拖动箭头就能改变目标行。",
                "把箭头拖到第一行：程序每次走到这里，都会回到第一行重新来一遍。"),
            new("jumpwithcondition", "条件跳转",
                "先判断条件：成立就跳到箭头指向的行，不成立就继续执行下一行。条件可以比较两个数字（>、>=、<、<=、=），也可以看列表是否包含某个数、映射是否包含某个键。",
                "条件选 i < n，箭头指向循环的开头：i 还小于 n 时回去再做一遍，否则往下走。"),
            new("return", "输出结果",
                "把一个变量的值作为程序的答案输出，程序随即结束。没有输出就结束的程序不算完成。",
                "输出 s：s 是 5 时，程序的输出就是 5。"),
        };

        /// <summary>The name ids in the order the palette offers them.</summary>
        public static IEnumerable<string> NameIds => entries.Select(entry => entry.NameId);

        /// <summary>The instruction's title, as its help card and its palette cell show it.</summary>
        public static string TitleOf(string nameId) => entries.First(entry => entry.NameId == nameId).Title;

        public static void RegisterAll()
        {
            foreach (var entry in entries)
            {
                // The lambda captures this round's own entry, so each key builds its own card, and
                // a fresh one whenever the builder runs.
                Templates.Register(InstructionPanel.Folder + "/" + entry.NameId, () => Build(entry));
            }
        }

        /// <summary>A card as wide as the help column whose height fits its wrapped texts; its pivot is its top-left corner.</summary>
        private static Node Build(InstructionHelpEntry entry)
        {
            var card = new Node("Help_" + entry.NameId) { Pivot = new Vector2(0, 1) };
            var background = card.AddComponent<Image>();
            background.Color = Theme.Panel;
            background.CornerRadius = Theme.CornerRadius;
            background.BorderWidth = 1;
            background.BorderColor = Theme.PanelBorder;
            // With the pivot at the top-left corner, y is 0 at the card's top and falls below zero
            // going down. A title 30 high runs from -14 to -44, and the gap of 6 starts the
            // explanation at -50.
            var top = -Inset;
            top = AddText(card, "Title", entry.Title, TextLeft, top, TextWidth, Style.HeadingSize - 2, Style.Ink) - 6;
            top = AddText(card, "Explanation", entry.Explanation, TextLeft, top, TextWidth, Style.SmallSize, Style.Ink) - 10;
            top = AddExample(card, entry.Example, top);
            // Here top is the example box's bottom edge: at -200 the card becomes 214 high, which
            // leaves the same 14 below the box as above the title.
            card.Size = new Vector2(Width, Inset - top);
            // Must follow the line that sets the size, because the strip's length is taken from
            // the card's height.
            AddStrip(card, Order.CreateFromName(entry.NameId).GetCellColor());
            return card;
        }

        /// <summary>
        /// Returns the box's bottom edge, padding included.
        /// </summary>
        private static float AddExample(Node card, string example, float top)
        {
            // The box starts 1 high because its real height depends on the wrapped text, which is
            // measured next.
            var box = Widgets.Image(card, "ExampleBox", new Rect(TextLeft, top - 1, TextWidth, 1));
            box.Color = Theme.Highlight;
            box.CornerRadius = 6;
            var bottom = AddText(card, "Example", "例：" + example, TextLeft + ExampleInset, top - ExampleInset,
                TextWidth - 2 * ExampleInset, Style.SmallSize, Style.Ink) - ExampleInset;
            // With top at -100 and a text 40 high, the text spans -110 to -150, bottom is -160 and
            // the box gets 60.
            Place(box.Node, TextLeft, top, TextWidth, top - bottom);
            return bottom;
        }

        /// <summary>The instruction's category colour down the card's left edge, as on its code row.</summary>
        private static void AddStrip(Node card, Color32 color)
        {
            // The rect's y is its lower edge: on a card 214 high the strip runs from -200 up to
            // -14.
            var strip = Widgets.Image(card, "Category", new Rect(Inset, -card.Height + Inset, StripWidth, card.Height - 2 * Inset));
            strip.Color = color;
            strip.CornerRadius = StripWidth / 2;
        }

        /// <summary>A wrapped label whose top edge is at the given height; returns its bottom edge.</summary>
        private static float AddText(Node card, string name, string text, float left, float top, float width, float size, Color32 color)
        {
            // The width must be final here because it decides where the text wraps; the height of
            // 1 is replaced once the label reports its preferred height.
            var label = Style.Text(card, name, text, new Rect(left, top - 1, width, 1), size, color, TextAlignment.TopLeft, wrap: true);
            var height = label.PreferredHeight;
            Place(label.Node, left, top, width, height);
            return top - height;
        }

        /// <summary>
        /// Sets the position by the node's centre, so it suits only nodes whose pivot is in the
        /// middle. Left 26, top -14, width 300 and height 30 give the centre (176, -29).
        /// </summary>
        private static void Place(Node node, float left, float top, float width, float height)
        {
            node.Size = new Vector2(width, height);
            node.LocalPosition = new Vector2(left + width / 2, top - height / 2);
        }
    }
}
