using System.Numerics;

namespace Engine.Bench
{
    /// <summary>
    /// A busy screen for measuring one frame: 10 columns, each a panel that stacks a wave mesh and 14 rows
    /// (an image with a label, some with colour tags), 300 nodes in all under the screen's root.
    /// </summary>
    public static class BenchmarkScreen
    {
        public const int Columns = 10;
        public const int RowsPerColumn = 14;

        public static Node Build()
        {
            var screen = Widgets.Screen("BenchmarkScreen");
            for (var column = 0; column < Columns; column++)
            {
                var list = Widgets.Panel(screen, "Column" + column, new Rect(8 + column * 127, 8, 120, 704)).Node;
                var layout = list.AddComponent<VerticalLayout>();
                layout.Padding = Padding.All(4);
                layout.Spacing = 4;
                Widgets.Box(list, "Wave", new Rect(0, 0, 112, 40)).AddComponent<WaveMesh>();
                for (var row = 0; row < RowsPerColumn; row++)
                {
                    var image = Widgets.Image(list, "Row" + row, new Rect(0, 0, 112, 40));
                    image.Color = Theme.Highlight;
                    image.CornerRadius = 6;
                    var text = row % 3 == 0 ? $"变量<color=blue>{row}</color>" : $"第{row}行 numadd";
                    Widgets.Label(image.Node, "Label", text, Widgets.Centred(104, 40), Theme.SmallFontSize);
                }
            }
            return screen;
        }

        /// <summary>Counts the nodes below the root, the root left out.</summary>
        public static int CountNodes(Node root)
        {
            var count = 0;
            foreach (var child in root.Children)
            {
                count += 1 + CountNodes(child);
            }
            return count;
        }
    }
}
