using Engine;

namespace Program
{
    /// <summary>The dialog that adds a variable or edits one.</summary>
    public sealed class EditVariablePanel : Behaviour
    {
        public void OpenAsAddMode() => Node.Show();

        public void OpenAsEditMode(Variable variable) => Node.Show();

        public void Close() => Node.Hide();
    }
}
