using Global;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>
    /// The places next to the current scene that the story offers now; a place that is not available shows a
    /// button that cannot be pressed.
    /// </summary>
    public sealed class PlaceListPanel : FixedSlotList
    {
        public static PlaceListPanel? instance;

        protected override void OnReady()
        {
            instance = this;
        }

        public void Refresh()
        {
            ClearSlots();
            var places = SceneData.currentScene?.adjacentPlaces;
            if (places == null)
            {
                return;
            }
            var slot = 0;
            foreach (var place in places)
            {
                if (place.IsOffered)
                {
                    FillSlot(slot++, place.text, "Place " + place.sceneName, place.Go).Interactable = place.isAvailable;
                }
            }
        }
    }
}
