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
    }
}
