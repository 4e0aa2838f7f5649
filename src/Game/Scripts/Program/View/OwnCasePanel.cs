using System.Collections.Generic;
using System.Linq;
using Engine;
using Program.Book;

namespace Program
{
    /// <summary>
    /// 自定输入: a field for each of the puzzle's inputs, holding the value 运行 and 调试 start from (the puzzle's
    /// until the player types another), checked as the variable dialog checks a default value; 确定 takes them
    /// all or, with the first that is not a value, says why and stays open.
    /// </summary>
    public sealed class OwnCasePanel : Behaviour
    {
        public ProgramController controller = null!;
        public List<Label> captions = new();
        public List<TextInput> fields = new();
        public Label messageText = null!;
        public Button confirmButton = null!;
        public Button cancelButton = null!;

        private readonly List<Variable> inputs = new();

        public bool IsOpen => Node.ActiveSelf;

        /// <summary>
        /// The puzzle's inputs, as many as there are fields, each with the value runs now start from; the page's
        /// fixed values (one, zero) are no inputs and cannot be changed, here either.
        /// </summary>
        public void Open()
        {
            inputs.Clear();
            var taskInputs = ProgramController.currentProblem?.TaskInputCount ?? fields.Count;
            inputs.AddRange(ProgramController.currentSolution.variableList.Where(variable => !variable.userDefined).Take(System.Math.Min(fields.Count, taskInputs)));
            for (var i = 0; i < fields.Count; i++)
            {
                var shown = i < inputs.Count;
                captions[i].Node.SetActive(shown);
                fields[i].Node.SetActive(shown);
                if (shown)
                {
                    captions[i].Text = inputs[i].GetDataTypeLabelText() + " " + inputs[i].GetDisplayName();
                    fields[i].SetTextWithoutNotify(OwnCaseText.Write(controller.ownCase.ValueOf(inputs[i]) ?? inputs[i]));
                }
            }
            messageText.Text = "";
            Node.Show();
        }

        /// <summary>Takes every field's value, the ones that differ from the puzzle's becoming the player's own, and closes.</summary>
        public void Confirm()
        {
            var own = new List<Variable>();
            for (var i = 0; i < inputs.Count; i++)
            {
                if (!OwnCaseText.TryRead(inputs[i], fields[i].Text, out var value, out var error))
                {
                    messageText.Text = error;
                    return;
                }
                if (OwnCaseText.Write(value) != OwnCaseText.Write(inputs[i]))
                {
                    own.Add(value);
                }
            }
            Close();
            controller.SetOwnCase(own);
        }

        public void Close() => Node.Hide();

        protected override void OnSetUp()
        {
            confirmButton.Clicked.Add(Confirm);
            cancelButton.Clicked.Add(Close);
            foreach (var field in fields)
            {
                field.TextChanged.Add(_ => messageText.Text = "");
            }
        }
    }
}
