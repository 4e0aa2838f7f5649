using System;
using System.Collections.Generic;
using Conversation;
using Engine;
using Global;
using ConversationData = Conversation.Conversation;

namespace View
{
    /// <summary>A line's options, one button each; a line without options offers "继续".</summary>
    public sealed class OptionListPanel : FixedSlotList
    {
        public const string ContinueText = "继续";

        /// <summary>The label in an option's slot that shows the number key choosing it.</summary>
        public const string NumberLabelName = "Number";

        public static OptionListPanel? instance;

        /// <summary>
        /// Registers in the first phase: the list lives inside the conversation view, whose second phase
        /// comes before its children's and already plays the opening's first line into this list.
        /// </summary>
        protected override void OnSetUp()
        {
            instance = this;
        }

        /// <summary>
        /// Each button is bound to the conversation on screen now, and a special activity is made now. Options
        /// the story does not offer yet are left out; a line left with none offers "继续".
        /// </summary>
        public void Refresh(List<ConversationOption>? options)
        {
            ClearSlots();
            var current = ConversationData.currentConversation
                ?? throw new InvalidOperationException("Options are offered only by the conversation on screen.");
            var offered = options?.FindAll(option => option.IsOffered) ?? new List<ConversationOption>();
            if (offered.Count == 0)
            {
                ShowNumber(FillSlot(0, ContinueText, "Continue", current.Continue), false);
                return;
            }
            for (var i = 0; i < offered.Count; i++)
            {
                ShowNumber(FillSlot(i, offered[i].text, "Option " + offered[i].text, offered[i].MakeChoice(current)), true);
            }
        }

        /// <summary>An option shows the number of its key (1 to 4 choose it); 继续 is taken with Enter or Space and shows none.</summary>
        private static void ShowNumber(Button slot, bool shown)
        {
            slot.Node.Find(NumberLabelName)?.SetActive(shown);
        }

        public void Continue()
        {
            DataErrorGuard.Run("Continue", () => ConversationData.currentConversation?.Continue());
        }
    }
}
