using System;
using Engine;

namespace Program
{
    /// <summary>The question before a pasted program replaces the present one: what goes and what comes, with 替换 and 取消.</summary>
    public sealed class PasteConfirmPanel : Behaviour
    {
        public Label messageText = null!;
        public Button confirmButton = null!;
        public Button cancelButton = null!;

        private Action? replace;

        public bool IsOpen => Node.ActiveSelf;

        public void Open(string message, Action onConfirm)
        {
            messageText.Text = message;
            replace = onConfirm;
            Node.Show();
        }

        public void Confirm()
        {
            var confirmed = replace;
            Close();
            confirmed?.Invoke();
        }

        public void Close()
        {
            replace = null;
            Node.Hide();
        }

        protected override void OnSetUp()
        {
            confirmButton.Clicked.Add(Confirm);
            cancelButton.Clicked.Add(Close);
        }
    }
}
