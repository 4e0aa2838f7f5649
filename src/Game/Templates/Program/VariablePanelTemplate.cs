using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The variable panel: a heading with the add button beside it, and under it one tile per variable, top to
    /// bottom, inside the rectangle the puzzle screen gives it. A tile reads "[n] a(2)" with a × on the
    /// player's own variables.
    /// </summary>
    internal static class VariablePanelTemplate
    {
        private const float TileHeight = 26;
        private const float NameFontSize = Style.SmallSize;

        private const float HeadingHeight = 48;
        private const float Inset = 12;
        private const float TypeWidth = 34;
        private const float CloseSize = 24;
        private const float TextGap = 4;

        private static readonly ButtonLook Delete = new(new Color32(253, 236, 236, 255), new Color32(190, 40, 40, 255), new Color32(240, 188, 188, 255));

        public static VariableListPanel Build(Node parent, Rect rect)
        {
            var card = Style.Card(parent, "VariablePanel", rect, Style.CardFill).Node;
            var local = new Rect(-rect.Width / 2, -rect.Height / 2, rect.Width, rect.Height);
            Style.Text(card, "Heading", "变量", new Rect(local.X + Style.Padding, local.Top - HeadingHeight + 4, 120, 40), Style.BodySize, Style.Ink);
            var tiles = Widgets.Box(card, "Tiles", new Rect(local.X + Inset, local.Y + 8, rect.Width - 2 * Inset, rect.Height - HeadingHeight - 8));
            var panel = tiles.AddComponent<VariableListPanel>();
            var pitch = tiles.Height / Solution.maxVariableCount;
            for (var i = 0; i < Solution.maxVariableCount; i++)
            {
                BuildTile(tiles, i, new Rect(-tiles.Width / 2, tiles.Height / 2 - i * pitch - TileHeight, tiles.Width, TileHeight));
            }
            // The add button is the panel's last child; it stands in the heading, clear of the tiles.
            var addRect = new Rect(tiles.Width / 2 - 116, tiles.Height / 2 + 8, 116, 32);
            panel.addVariableButton = Style.Button(tiles, "AddVariableButton", "添加变量", addRect, Style.Activity, Style.SmallSize);
            return panel;
        }

        /// <summary>The width the name has on a tile.</summary>
        private static float NameWidth(float tileWidth) => tileWidth - 2 * TextGap - TypeWidth - TextGap - CloseSize - 2 * TextGap;

        private static void BuildTile(Node tiles, int index, Rect rect)
        {
            var face = Widgets.Image(tiles, "Tile" + index, rect);
            face.Color = VariableCell.NormalColor;
            face.CornerRadius = 6;
            face.BorderWidth = 1;
            face.BorderColor = Style.CardBorder;
            var node = face.Node;
            // A greyed tile shows its state by its face alone, in exactly the grey it is given, its texts readable.
            var button = node.AddComponent<Button>();
            button.DisabledTint = Color32.White;
            button.DisabledCaptionTint = Color32.White;
            var cell = node.AddComponent<VariableCell>();
            var left = -rect.Width / 2 + 2 * TextGap;
            cell.typeLabel = Style.Text(node, "Type", "", new Rect(left, -rect.Height / 2, TypeWidth, rect.Height), Style.SmallSize - 2, VariableCell.TypeInk);
            cell.nameText = Style.Text(node, "Name", "", new Rect(left + TypeWidth + TextGap, -rect.Height / 2, NameWidth(rect.Width), rect.Height), NameFontSize, Style.Ink);
            // A name shows as typed, even one that looks like a colour tag.
            cell.nameText.RichText = false;
            var closeRect = new Rect(rect.Width / 2 - TextGap - CloseSize, -(CloseSize - 2) / 2, CloseSize, CloseSize - 2);
            cell.closeButton = Style.Button(node, "CloseButton", "×", closeRect, Delete, Style.SmallSize);
            node.Hide();
        }
    }
}
