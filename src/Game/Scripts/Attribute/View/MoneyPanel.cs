using System.Globalization;
using Attribute;
using Engine;

namespace View
{
    /// <summary>The balance. Until its first change the label keeps the template's text.</summary>
    public sealed class MoneyPanel : Behaviour
    {
        public static MoneyPanel? instance;

        public Label moneyText = null!;

        protected override void OnSetUp()
        {
            instance = this;
            Money.Init();
        }

        public void Refresh()
        {
            moneyText.Text = "金钱：" + Money.balance.ToString(CultureInfo.InvariantCulture);
        }

        /// <summary>A change of the balance floats under it, named by what it is for.</summary>
        public void ShowChange(int delta, string what)
        {
            ChangeFloats.instance?.Show(moneyText.Node.Parent ?? moneyText.Node, what + " " + Signed(delta), delta > 0);
        }

        /// <summary>A change as the floats write it: "+2", "-30".</summary>
        public static string Signed(int delta) => (delta > 0 ? "+" : "") + delta.ToString(CultureInfo.InvariantCulture);
    }
}
