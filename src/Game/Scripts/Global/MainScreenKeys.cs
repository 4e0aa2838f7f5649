using System;
using System.Collections.Generic;
using Engine;
using View;

namespace Global
{
    /// <summary>
    /// The main screen's keys, all in one place. Esc closes what lies on top (the menu, the end page, the
    /// computer, the phone, the skill list, in that order), and with nothing open brings up the menu. With
    /// nothing open over the conversation, Enter and Space take its only button (继续, or a single option) and
    /// 1 to 4 choose an option, through the same guard as clicks. While a text field has the keyboard, the keys
    /// are its own, and Esc only lets go of the field.
    /// </summary>
    public sealed class MainScreenKeys : Behaviour
    {
        private readonly List<(Node Node, Action Close)> overlays = new();

        /// <summary>The menu that Esc brings up when nothing is open.</summary>
        public Node menu = null!;

        /// <summary>Adds something Esc closes; later ones lie on top of earlier ones.</summary>
        public void AddOverlay(Node node, Action close) => overlays.Add((node, close));

        /// <summary>After the frame code, so that a screen inside this one (the computer's) answers its own keys first and takes them.</summary>
        protected override void OnLateFrame()
        {
            var escape = Input.WasPressed(Key.Escape);
            if (Focus.Current != null)
            {
                if (escape)
                {
                    Focus.Clear();
                }
                return;
            }
            if (escape)
            {
                CloseTopmost();
                return;
            }
            if (TopmostOpen() < 0)
            {
                AnswerTheConversation();
            }
        }

        private void CloseTopmost()
        {
            var open = TopmostOpen();
            if (open < 0)
            {
                Log.Write("Menu Open");
                menu.Show();
                return;
            }
            overlays[open].Close();
        }

        private int TopmostOpen()
        {
            for (var i = overlays.Count - 1; i >= 0; i--)
            {
                if (overlays[i].Node.ActiveInTree)
                {
                    return i;
                }
            }
            return -1;
        }

        private static void AnswerTheConversation()
        {
            var options = OptionListPanel.instance;
            if (options == null || !options.Node.ActiveInTree)
            {
                return;
            }
            if (Input.WasPressed(Key.Enter) || Input.TypedText.Contains(' '))
            {
                if (options.ShownSlotCount == 1)
                {
                    options.PressSlot(0);
                }
                return;
            }
            foreach (var typed in Input.TypedText)
            {
                if (typed is >= '1' and <= '4')
                {
                    options.PressSlot(typed - '1');
                    return;
                }
            }
        }
    }
}
