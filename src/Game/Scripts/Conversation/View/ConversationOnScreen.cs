using System;
using Engine;

namespace View
{
    /// <summary>
    /// While a conversation is on screen the player stays where it is being said: leaving would take it along
    /// or drop its lines, their changes and its choices. The ways out of a scene are greyed meanwhile, and
    /// pressed anyway they say why.
    /// </summary>
    public static class ConversationOnScreen
    {
        public const string StayText = "先把话说完";

        public static bool IsShown => ConversationView.instance?.IsOpen == true;

        /// <summary>Leaves as <paramref name="leave"/> does, unless a conversation is on screen: then the pressed control says why not.</summary>
        public static void LeaveUnlessTalking(Node pressed, Action leave)
        {
            if (!IsShown)
            {
                leave();
                return;
            }
            ChangeFloats.instance?.ShowAbove(pressed, StayText, good: false);
            Log.Write("Leaving held back by the conversation: " + pressed.Name);
        }
    }
}
