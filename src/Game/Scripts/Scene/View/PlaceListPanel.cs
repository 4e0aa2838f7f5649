using Engine;
using Global;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>
    /// The places next to the current scene that the story offers now; a place that is not available shows a
    /// button that cannot be pressed. While a conversation is on screen the places are greyed and lead nowhere.
    /// </summary>
    public sealed class PlaceListPanel : FixedSlotList
    {
        public static PlaceListPanel? instance;

        private GreyedLook? look;
        private bool greyed;

        protected override void OnSetUp()
        {
            if (SlotCount > 0 && ButtonIn(0) is { } first)
            {
                look = new GreyedLook(first);
            }
        }

        protected override void OnReady()
        {
            instance = this;
        }

        /// <summary>The conversation opens and ends outside the list: its slots follow it.</summary>
        protected override void OnFrame()
        {
            base.OnFrame();
            if (ConversationOnScreen.IsShown != greyed)
            {
                ShowLook();
            }
        }

        public void Refresh()
        {
            ClearSlots();
            var places = SceneData.currentScene?.adjacentPlaces;
            if (places != null)
            {
                var slot = 0;
                foreach (var place in places)
                {
                    if (place.IsOffered)
                    {
                        Button? button = null;
                        button = FillSlot(slot++, place.text, "Place " + place.sceneName, () => ConversationOnScreen.LeaveUnlessTalking(button!.Node, place.Go));
                        button.Interactable = place.isAvailable;
                    }
                }
            }
            ShowLook();
        }

        private void ShowLook()
        {
            greyed = ConversationOnScreen.IsShown;
            for (var i = 0; i < SlotCount && look != null; i++)
            {
                if (ButtonIn(i) is { } button)
                {
                    look.Apply(button, greyed);
                }
            }
        }

        private Button? ButtonIn(int slot) => Node.GetChild(slot).GetComponentInChildren<Button>(includeHidden: true);
    }
}
