using System.Linq;
using Engine;
using Game.Tests.Shell;

namespace Game.Tests.Phone
{
    /// <summary>
    /// Base of the phone's tests: the game from the cover into the bedroom of the test story, whose opening
    /// line adds the landlady 房东 to the contacts, and steps that use the phone as the player does.
    /// </summary>
    public abstract class PhoneTest : MainScreenTest
    {
        protected const string Landlady = "房东";

        protected PhoneTest()
        {
            WriteStory();
            WriteAsset("Conversations/conv_opening", Json("{'lines':[{'personSpeaking':'房东','content':'欢迎','addContact':'房东'," +
                "'options':[{'text':'去卧室','targetSceneName':'scene_bedroom_default'}]}]}"));
            StartInTheBedroom();
        }

        protected static PhonePanel Panel => PhonePanel.instance!;

        protected static PlayerPhone Phone => PlayerPhone.instance!;

        protected static bool PhoneShown => Panel.Node.ActiveInTree;

        protected static Node HomeSlot(int index) => Panel.applicationGrid.GetChild(index);

        /// <summary>Takes the phone out and opens the application with this name from the home screen.</summary>
        protected void OpenApplication(string name)
        {
            Press("手机");
            Press(name);
        }

        /// <summary>Taps the field, empties it with Backspace and types the text, as the player does.</summary>
        protected void TypeInto(TextInput field, string text) => host.TypeInto(field, text);

        /// <summary>Every log line that the test wrote starting with the text.</summary>
        protected string[] Logged(string start) => logged.Where(line => line.StartsWith(start, System.StringComparison.Ordinal)).ToArray();
    }
}
