using System.Collections.Generic;
using System.Globalization;
using Engine;
using Global;
using Activity = Scene.Activity;
using GoToNextDay = Scene.GoToNextDay;
using SceneData = Scene.Scene;
using Sleep = Scene.Sleep;

namespace View
{
    /// <summary>
    /// The current scene's activities, one button each, with what each costs on its right. An activity that can
    /// no longer be done today (done as often as it can be, or too tiring) is greyed, and says why; it can still
    /// be pressed, and then says so in its own words.
    /// </summary>
    public sealed class ActivityListPanel : FixedSlotList
    {
        public const string CostLabelName = "Cost";
        public const string UsedUpText = "今天做过了";
        public const string TooTiringText = "精力不够";
        public const string EndsTheDayText = "结束这一天";
        public const string FreeText = "不耗精力";
        public const string TooExpensiveText = "钱不够";

        public static ActivityListPanel? instance;

        /// <summary>The face and caption of a greyed activity.</summary>
        public Color32 greyedFill = GreyedLook.Fill;
        public Color32 greyedInk = GreyedLook.Ink;

        private readonly List<Activity?> shown = new();
        private readonly List<bool> greyed = new();
        private Color32 normalFill;
        private Color32 normalInk;
        private Color32 normalCostInk;

        protected override void OnSetUp()
        {
            var first = Node.GetChild(0);
            normalFill = first.GetComponent<Image>()?.Color ?? Color32.White;
            normalInk = first.GetComponent<Button>()?.Label?.Color ?? Theme.Text;
            normalCostInk = CostLabel(first)?.Color ?? Theme.MutedText;
        }

        protected override void OnReady()
        {
            instance = this;
        }

        /// <summary>Energy, the day's counts and the day itself change outside the list: its greyed slots follow them.</summary>
        protected override void OnFrame()
        {
            base.OnFrame();
            for (var i = 0; i < shown.Count; i++)
            {
                if (shown[i] is { } activity && IsGreyed(activity) != greyed[i])
                {
                    ShowLook(i, activity);
                }
            }
        }

        /// <summary>
        /// Fills the slots from the current scene's activities that the story offers now. An entry named as a
        /// special activity is replaced in the scene's list by the built-in one, keeping only the entry's label.
        /// </summary>
        public void Refresh()
        {
            ClearSlots();
            shown.Clear();
            greyed.Clear();
            var activities = SceneData.currentScene?.activities;
            if (activities == null)
            {
                return;
            }
            for (var i = 0; i < activities.Count; i++)
            {
                var activity = activities[i];
                if (!activity.IsOffered)
                {
                    continue;
                }
                var special = activity.name == null ? null : Activity.GetActivity(activity.name);
                if (special != null)
                {
                    special.text = activity.text;
                    special.onlyWhen = activity.onlyWhen;
                    activities[i] = special;
                }
                var chosen = activities[i];
                FillSlot(shown.Count, activity.text, "Activity " + chosen.name, chosen.Do);
                shown.Add(chosen);
                greyed.Add(false);
                ShowLook(shown.Count - 1, chosen);
            }
        }

        /// <summary>What the slot's right-hand note says: the energy it costs, or why it is greyed.</summary>
        public static string NoteFor(Activity activity)
        {
            if (activity is Sleep or GoToNextDay)
            {
                return EndsTheDayText;
            }
            if (activity.IsUsedUpToday)
            {
                return UsedUpText;
            }
            if (activity.IsTooTiring)
            {
                return TooTiringText;
            }
            if (activity.IsTooExpensive)
            {
                return TooExpensiveText;
            }
            return CostText(activity);
        }

        /// <summary>The energy it takes and the price it costs, whichever it has: "精力 -5 · 86元", "22元", "不耗精力".</summary>
        private static string CostText(Activity activity)
        {
            var costs = new List<string>();
            if (activity.energyRequired > 0)
            {
                costs.Add("精力 -" + activity.energyRequired.ToString(CultureInfo.InvariantCulture));
            }
            if (activity.price > 0)
            {
                costs.Add(activity.price.ToString(CultureInfo.InvariantCulture) + "元");
            }
            return costs.Count == 0 ? FreeText : string.Join(" · ", costs);
        }

        public static bool IsGreyed(Activity activity) => activity.IsUsedUpToday || activity.IsTooTiring || activity.IsTooExpensive;

        private void ShowLook(int index, Activity activity)
        {
            var slot = Node.GetChild(index);
            var isGreyed = IsGreyed(activity);
            greyed[index] = isGreyed;
            if (slot.GetComponent<Image>() is { } face)
            {
                face.Color = isGreyed ? greyedFill : normalFill;
            }
            if (slot.GetComponent<Button>()?.Label is { } caption)
            {
                caption.Color = isGreyed ? greyedInk : normalInk;
            }
            if (CostLabel(slot) is { } note)
            {
                note.Text = NoteFor(activity);
                note.Color = isGreyed ? greyedInk : normalCostInk;
            }
        }

        private static Label? CostLabel(Node slot) => slot.Find(CostLabelName)?.GetComponent<Label>();
    }
}
