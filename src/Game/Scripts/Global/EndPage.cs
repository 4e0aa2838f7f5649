using Engine;

namespace Global
{
    /// <summary>The page that closes a game, shown by the day change to the third day; its controls come from its template.</summary>
    public sealed class EndPage : Behaviour
    {
        public static EndPage? instance;

        protected override void OnSetUp()
        {
            instance = this;
            Node.Hide();
        }

        public bool IsShown => Node.ActiveSelf;

        public void Show()
        {
            Log.Write("EndPage Show");
            Node.Show();
        }
    }
}
