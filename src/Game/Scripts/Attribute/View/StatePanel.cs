using System.Globalization;
using Attribute;
using Engine;

namespace View
{
    /// <summary>The five states; redrawn after every change of a state.</summary>
    public sealed class StatePanel : Behaviour
    {
        public static StatePanel? instance;

        public Label energyText = null!;
        public Label emotionText = null!;
        public Label tidinessText = null!;
        public Label fitnessText = null!;
        public Label anxietyText = null!;

        /// <summary>In the second phase of the start-up, after the calendar and before the opening conversation changes a state.</summary>
        protected override void OnReady()
        {
            instance = this;
            State.Init();
            Refresh();
        }

        public void Refresh()
        {
            Log.Write("StatusPanel Refresh");
            energyText.Text = "精力：" + Number(State.energy.currentValue) + "/" + Number(State.energy.maxValue);
            emotionText.Text = "情绪：" + Number(State.emotion.currentValue);
            tidinessText.Text = "整洁：" + Number(State.tidiness.currentValue);
            fitnessText.Text = "体质：" + Number(State.health.currentValue);
            anxietyText.Text = "焦虑：" + Number(State.anxiety.currentValue);
        }

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
