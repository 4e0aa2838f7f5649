/*
 * Drives dropdowns, toggles and text inputs through simulated clicks, keys and typing, and checks
 * both their state and the events they raise. Handlers write what they hear into the list fired,
 * so one comparison shows which events came, in what order and how often. The dropdown tests reach
 * the open list through Canvas.Overlay, where it hangs apart from the control itself. Text input
 * tests have to click the input first, because typing goes to the control in focus.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class ControlTests : HostTests
    {
        private readonly List<string> fired = new();

        /// <summary>
        /// Starts at value 0, the first option, and records each ValueChanged in fired.
        /// </summary>
        private Dropdown Dropdown()
        {
            var dropdown = Widgets.Dropdown(Canvas.Screen, "Type", new Rect(100, 500, 200, 40), "数字", "列表", "字典");
            dropdown.ValueChanged.Add(value => fired.Add("value " + value));
            return dropdown;
        }

        /// <summary>
        /// Options count from 0, so Option(2) is the third. They can be found only while the list
        /// is open; with it closed Find has nothing to give, and the click that follows fails.
        /// </summary>
        private Node Option(int index) => Canvas.Overlay.Find("DropdownList/Card/Options/Content/Option" + index)!;

        [Fact]
        public void ChoosingAnOptionClosesTheListAndFiresOnce()
        {
            var dropdown = Dropdown();
            host.Click(dropdown);
            Assert.True(dropdown.IsOpen);
            host.Click(Option(2));
            Assert.False(dropdown.IsOpen);
            Assert.Equal(["value 2"], fired);
            Assert.Equal(2, dropdown.Value);
            Assert.Equal("字典", dropdown.Caption);
        }

        [Fact]
        public void ChoosingTheCurrentOptionFiresNothingButShowsItAgain()
        {
            var dropdown = Dropdown();
            // A caption that matches no option, while the value stays 0.
            dropdown.Caption = "包含";
            host.Click(dropdown);
            host.Click(Option(0));
            Assert.Empty(fired);
            // The value did not change, so no event comes, yet the choice still puts the option's
            // own text back.
            Assert.Equal("数字", dropdown.Caption);
        }

        [Fact]
        public void AClickOutsideTheOpenListClosesItWithoutAChoiceAndReachesNothingBelow()
        {
            var dropdown = Dropdown();
            var behind = Widgets.Button(Canvas.Screen, "Behind", "后面", new Rect(800, 100, 100, 40));
            behind.Clicked.Add(() => fired.Add("behind"));
            host.Click(dropdown);
            // The button lies well away from the dropdown, but the open list takes this click to
            // close itself, so "behind" is not recorded.
            host.Click(behind);
            Assert.False(dropdown.IsOpen);
            Assert.Empty(fired);
        }

        [Fact]
        public void SettingValuesWithoutNotifyingFiresNothing()
        {
            var dropdown = Dropdown();
            var input = Widgets.TextInput(Canvas.Screen, "Name", new Rect(100, 300, 300, 44));
            var toggle = Widgets.Toggle(Canvas.Screen, "Flag", "断点", new Rect(100, 200, 200, 40));
            input.TextChanged.Add(text => fired.Add("text " + text));
            toggle.ValueChanged.Add(on => fired.Add("toggle " + on));
            dropdown.SetValueWithoutNotify(1);
            input.SetTextWithoutNotify("abc");
            toggle.SetIsOnWithoutNotify(true);
            Assert.Empty(fired);
            // The silent setters still update what the control shows: value 1 brings up the second
            // option's caption.
            Assert.Equal(("列表", "abc", true), (dropdown.Caption, input.Text, toggle.IsOn));
            // Each value differs from the one set silently above, so each ordinary setter has a
            // change to report.
            dropdown.Value = 2;
            input.Text = "x";
            toggle.IsOn = false;
            Assert.Equal(["value 2", "text x", "toggle False"], fired);
        }

        [Fact]
        public void AToggleFlipsOnClickAndShowsItsCheckMarkWhileOn()
        {
            var toggle = Widgets.Toggle(Canvas.Screen, "Flag", "断点", new Rect(100, 200, 200, 40));
            toggle.ValueChanged.Add(on => fired.Add("toggle " + on));
            host.Click(toggle);
            Assert.True(toggle.IsOn);
            Assert.True(toggle.Checkmark!.Enabled);
            host.Click(toggle);
            Assert.Equal(["toggle True", "toggle False"], fired);
            Assert.False(toggle.Checkmark.Enabled);
        }

        [Fact]
        public void ATextInputTakesTypingEditingKeysAndPasteAfterAClick()
        {
            var input = Widgets.TextInput(Canvas.Screen, "Name", new Rect(100, 300, 300, 44));
            input.TextChanged.Add(text => fired.Add(text));
            input.EndEdit.Add(text => fired.Add("end " + text));
            // Nothing is in focus yet, so these characters reach no input and raise no event.
            host.Type("ignored");
            Assert.Equal("", input.Text);
            host.Click(input);
            Assert.True(input.IsFocused);
            host.Type("变量");
            host.Type("a😀");
            // The emoji takes two chars in a C# string; one Backspace must remove both, or half a
            // character would stay behind.
            host.PressKey(Key.Backspace);
            // Home and Delete take away the first character and leave "量a"; End and Left then put
            // the caret at 1, between the two.
            host.PressKey(Key.Home);
            host.PressKey(Key.Delete);
            host.PressKey(Key.End);
            host.PressKey(Key.Left);
            // The line break is dropped on pasting, and the two digits move the caret from 1 to 3.
            host.ClipboardText = "12\n";
            host.PressKey(Key.V, KeyModifiers.Control);
            Assert.Equal("量12a", input.Text);
            Assert.Equal(3, input.CaretIndex);
            host.PressKey(Key.Enter);
            Assert.False(input.IsFocused);
            // One entry for each change of text: moving the caret adds none, and Enter adds the
            // end of the edit.
            Assert.Equal(["变量", "变量a😀", "变量a", "量a", "量12a", "end 量12a"], fired);
        }

        [Fact]
        public void CtrlASelectsTheWholeTextWhichWhatComesNextReplaces()
        {
            var input = Widgets.TextInput(Canvas.Screen, "Name", new Rect(100, 300, 300, 44));
            var shade = input.Node.Find("Selection")!.GetComponent<Image>()!;
            input.Submitted.Add(text => fired.Add("submit " + text));
            host.Click(input);
            host.Type("abc");
            host.PressKey(Key.A, KeyModifiers.Control);
            Assert.True(input.AllSelected);
            Assert.True(shade.Enabled);
            // With everything selected, a typed character replaces the whole text and ends the
            // selection, so the shade goes too.
            host.Type("x");
            Assert.Equal(("x", false, false), (input.Text, input.AllSelected, shade.Enabled));
            host.PressKey(Key.A, KeyModifiers.Control);
            host.PressKey(Key.Backspace);
            Assert.Equal("", input.Text);
            host.Type("de");
            host.PressKey(Key.A, KeyModifiers.Control);
            // Left drops the selection and keeps the text; the caret goes from the end to 1, so
            // "f" lands between "d" and "e".
            host.PressKey(Key.Left);
            host.Type("f");
            Assert.Equal("dfe", input.Text);
            host.PressKey(Key.Enter);
            Assert.Equal(["submit dfe"], fired);
        }

        [Fact]
        public void AClickElsewhereEndsTheEditAndAClickInTheTextPlacesTheCaret()
        {
            var input = Widgets.TextInput(Canvas.Screen, "Name", new Rect(100, 300, 300, 44));
            input.SetTextWithoutNotify("abcdef");
            input.EndEdit.Add(text => fired.Add("end " + text));
            // Text starts 12 units in; each Latin character is 11 units wide at the default size.
            host.Click(new Vector2(100 + 12 + 11 * 2 + 3, 322));
            // The click falls 25 units into the text, and 25 / 11 is about 2.3, so the nearest gap
            // between characters is the one after "b".
            Assert.Equal(2, input.CaretIndex);
            host.Click(new Vector2(900, 600));
            Assert.False(input.IsFocused);
            // EndEdit comes with the loss of focus, even though the text was not edited.
            Assert.Equal(["end abcdef"], fired);
        }
    
        [Fact]
        public void HidingAControlClosesItsListAndTakesItsFocusAway()
        {
            var dropdown = Dropdown();
            var input = Widgets.TextInput(Canvas.Screen, "Name", new Rect(100, 300, 300, 44));
            input.EndEdit.Add(text => fired.Add("end"));
            host.Click(dropdown);
            dropdown.Node.Hide();
            Assert.False(dropdown.IsOpen);
            // The list hangs under the overlay and not under the dropdown's node, so hiding that
            // node must also remove it there.
            Assert.Equal(0, Canvas.Overlay.ChildCount);
            host.Click(input);
            input.Node.Hide();
            Assert.False(input.IsFocused);
            // Losing focus by being hidden ends the edit just as a click elsewhere does.
            Assert.Equal(["end"], fired);
        }
    }
}
