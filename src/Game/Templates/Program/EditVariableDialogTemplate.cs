using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>The add/edit variable dialog, modal over the puzzle screen; hidden until opened.</summary>
    internal static class EditVariableDialogTemplate
    {
        public static EditVariablePanel Build(Node parent)
        {
            var dialog = Style.Layer(parent, "EditVariableDialog");
            dialog.AddComponent<Image>().Color = Style.Dim;
            var panel = dialog.AddComponent<EditVariablePanel>();
            dialog.Hide();
            return panel;
        }
    }
}
