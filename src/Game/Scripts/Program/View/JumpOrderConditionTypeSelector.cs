using Engine;
using Program.Listing;

namespace Program
{
    /// <summary>
    /// The condition drop-down of a conditional jump: entry 0 is no condition, entries 1 to 7 the comparisons
    /// in the order of <see cref="ConditionType"/>. Choosing one makes a new condition with empty operands.
    /// </summary>
    public sealed class JumpOrderConditionTypeSelector : Behaviour
    {
        public Dropdown dropdown = null!;

        /// <summary>The entry that stands for the condition's class.</summary>
        public static ConditionType TypeOf(Condition condition) => condition switch
        {
            BiggerThanCondition => ConditionType.BiggerThan,
            BiggerThanOrEqualCondition => ConditionType.BiggerThanOrEquals,
            SmallerThanCondition => ConditionType.SmallerThan,
            SmallerThanOrEqualCondition => ConditionType.SmallerThanOrEquals,
            EqualCondition => ConditionType.Equals,
            ContainCondition => ConditionType.Contains,
            ContainKeyCondition => ConditionType.ContainsKey,
            _ => ConditionType.None,
        };

        /// <summary>
        /// Puts the row into edit mode with the chosen condition and asks for its first operand. Entry 0 leaves
        /// nothing to fill, so the row then leaves edit mode at once and the tiles are as in coding.
        /// </summary>
        public void UpdateCondition(int index)
        {
            var row = Node.GetComponentInParent<JumpOrderLineCell>();
            if (row == null || row.order is not JumpOrder jump)
            {
                return;
            }
            row.EnterEditMode();
            if (index >= (int)ConditionType.None && index <= (int)ConditionType.ContainsKey)
            {
                jump.condition = Condition.Create((ConditionType)index);
            }
            jump.currentEditingPart = OrderPart.Oprand1;
            row.Refresh();
            if (jump.condition == null)
            {
                row.ExitEditMode();
            }
            ProgramController.ProgramEdited();
        }

        protected override void OnSetUp()
        {
            dropdown = Node.GetComponent<Dropdown>()!;
            dropdown.ValueChanged.Add(UpdateCondition);
        }
    }
}
