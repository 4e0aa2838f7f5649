using System.Globalization;
using Attribute;
using Engine;

namespace View
{
    /// <summary>
    /// The five states; redrawn after every change of a state, each change floating under its value. The energy
    /// pill takes the colour of what is left: green when there is plenty, amber, orange, and red at 0 or below.
    /// </summary>
    public sealed class StatePanel : Behaviour
    {
        public static StatePanel? instance;

        public Label energyText = null!;
        public Label emotionText = null!;
        public Label tidinessText = null!;
        public Label fitnessText = null!;
        public Label anxietyText = null!;

        /// <summary>The pill behind the energy text, coloured by what is left; none leaves the colours alone.</summary>
        public Image? energyPill;

        private static readonly (float Share, Color32 Fill, Color32 Ink)[] energyLooks =
        {
            (0.5f, new Color32(222, 246, 232, 255), new Color32(20, 118, 70, 255)),
            (0.25f, new Color32(255, 243, 205, 255), new Color32(140, 96, 0, 255)),
            (float.Epsilon, new Color32(255, 228, 208, 255), new Color32(184, 78, 8, 255)),
            (float.NegativeInfinity, new Color32(255, 218, 218, 255), new Color32(186, 28, 28, 255)),
        };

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
            ColourEnergy();
        }

        /// <summary>The change floats under the state's pill, green when it does the player good (less anxiety, more of the rest).</summary>
        public void ShowChange(State state, int delta)
        {
            var (label, name) = state switch
            {
                EnergyState => (energyText, "精力"),
                EmotionState => (emotionText, "情绪"),
                TidinessState => (tidinessText, "整洁"),
                HealthState => (fitnessText, "体质"),
                _ => (anxietyText, "焦虑"),
            };
            var good = state is AnxietyState ? delta < 0 : delta > 0;
            ChangeFloats.instance?.Show(label.Node.Parent ?? label.Node, name + " " + MoneyPanel.Signed(delta), good);
        }

        /// <summary>The colours of the energy pill for what is left of the maximum.</summary>
        public static (Color32 Fill, Color32 Ink) EnergyLook(int current, int max)
        {
            var share = max > 0 ? (float)current / max : current > 0 ? 1 : 0;
            foreach (var (least, fill, ink) in energyLooks)
            {
                if (share >= least)
                {
                    return (fill, ink);
                }
            }
            return (energyLooks[^1].Fill, energyLooks[^1].Ink);
        }

        private void ColourEnergy()
        {
            if (energyPill == null)
            {
                return;
            }
            var (fill, ink) = EnergyLook(State.energy.currentValue, State.energy.maxValue);
            energyPill.Color = fill;
            energyText.Color = ink;
        }

        private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
