using Engine;

namespace Program
{
    /// <summary>Ends a run by outputting a variable.</summary>
    public sealed class ReturnOrder : Order
    {
        public Variable? target;

        public ReturnOrder()
        {
            currentEditingPart = OrderPart.Target;
        }

        /// <summary>Does nothing: a step outputs through <see cref="ReturnResult"/> instead of executing it.</summary>
        public override Exception? Execute(ref int lineNumber) => null;

        public override string GetDisplayName() => "输出结果";

        public override string GetName() => "return";

        public override Color32 GetCellColor() => Color32.FromFloats(0, 1, 1, 1);

        public override void SetVariable(Variable? variable)
        {
            target = variable;
            currentEditingPart = OrderPart.None;
        }

        public override void BeginEdit() => currentEditingPart = OrderPart.Target;

        public Output ReturnResult() => new(target);

        public string GetTargetQuestion() => "输出哪个变量？";
    }
}
