using Global;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>The places next to the current scene; a place that is not available shows a button that cannot be pressed.</summary>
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
            for (var i = 0; i < places.Count; i++)
            {
                var place = places[i];
                FillSlot(i, place.text, "Place " + place.sceneName, place.Go).Interactable = place.isAvailable;
            }
        }
    }
}
