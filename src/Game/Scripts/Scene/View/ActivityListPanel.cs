using Global;
using Activity = Scene.Activity;
using SceneData = Scene.Scene;

namespace View
{
    /// <summary>The current scene's activities, one button each.</summary>
    public sealed class ActivityListPanel : FixedSlotList
    {
        public static ActivityListPanel? instance;

        protected override void OnReady()
        {
            instance = this;
        }

        /// <summary>
        /// Fills the slots from the current scene. An entry named as a special activity is replaced in the
        /// scene's list by the built-in one, keeping only the entry's label.
        /// </summary>
        public void Refresh()
        {
            ClearSlots();
            var activities = SceneData.currentScene?.activities;
            if (activities == null)
            {
                return;
            }
            for (var i = 0; i < activities.Count; i++)
            {
                var activity = activities[i];
                var special = activity.name == null ? null : Activity.GetActivity(activity.name);
                if (special != null)
                {
                    special.text = activity.text;
                    activities[i] = special;
                }
                var chosen = activities[i];
                FillSlot(i, activity.text, "Activity " + chosen.name, chosen.Do);
            }
        }
    }
}
