/*
 * Builds the pop-up detached, fills it with one button per option, then attaches it to the overlay
 * and lays it out before returning it. Clicks lead back to the dropdown: the catcher calls Close,
 * a row calls Choose with its index.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Builds an open drop-down's pop-up: a screen-wide catcher that closes it on a click outside, and a card
    /// of option rows (scrolling when there are many) beside the control.
    /// </summary>
    internal static class DropdownList
    {
        private const float Gap = 4;
        private const float Inset = 4;

        public static Node Build(Dropdown dropdown, List<string> options, int chosen, int mostRowsShown)
        {
            var popup = new Node("DropdownList") { Pivot = Vector2.Zero, Size = new Vector2(Canvas.Width, Canvas.Height) };
            var catcher = popup.AddComponent<Image>();
            // Full transparency makes Image skip the fill, while its HitTarget stays true, so the
            // catcher still takes clicks.
            catcher.Color = Color32.Transparent;
            popup.AddComponent<Button>().Clicked.Add(dropdown.Close);

            var anchor = dropdown.Node.WorldRect;
            var rowHeight = MathF.Max(36, anchor.Height);
            var height = Math.Min(options.Count, mostRowsShown) * rowHeight + 2 * Inset;
            // Y grows upward, so the card goes below unless it would cross the canvas's bottom at
            // 0. With anchor.Y 100 and three 36-unit rows, height is 116 and 100 - 4 - 116 = -20,
            // so it opens above.
            var bottom = anchor.Y - Gap - height >= 0 ? anchor.Y - Gap - height : anchor.Top + Gap;
            var card = Widgets.Panel(popup, "Card", new Rect(anchor.X, bottom, anchor.Width, height));
            var scroll = Widgets.ScrollArea(card.Node, "Options", Widgets.Centred(anchor.Width - 2 * Inset, height - 2 * Inset));
            for (var i = 0; i < options.Count; i++)
            {
                AddRow(dropdown, scroll.Content!, i, options[i], i == chosen, rowHeight);
            }
            popup.SetParent(Canvas.Overlay);
            Layout.Rebuild(popup);
            return popup;
        }

        private static void AddRow(Dropdown dropdown, Node content, int index, string text, bool chosen, float height)
        {
            var row = Widgets.Button(content, "Option" + index, text, new Rect(0, 0, content.Width, height));
            row.Node.GetComponent<Image>()!.Color = chosen ? Theme.Highlight : Theme.Panel;
            var label = row.Label!;
            label.Color = Theme.Text;
            label.Alignment = TextAlignment.Left;
            // The index parameter is separate for each call; capturing the loop's shared counter
            // would give every row the final count.
            row.Clicked.Add(() => dropdown.Choose(index));
        }
    }
}
