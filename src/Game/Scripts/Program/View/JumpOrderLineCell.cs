using Engine;

namespace Program
{
    /// <summary>
    /// The row of a jump. A conditional jump reads "如果 a [比较] b 就跳转", its comparison chosen in the
    /// drop-down and its operands filled by tapping tiles; an unconditional one shows only its name. Its
    /// target is held as a row, so it follows that row when rows move.
    /// </summary>
    public sealed class JumpOrderLineCell : OrderLineCell
    {
        public Label conditionPreText = null!;
        public Label oprand1Text = null!;
        public Dropdown conditionTypeSelector = null!;
        public Label oprand2Text = null!;
        public Label conditionEndText = null!;

        /// <summary>The curve from the handle to the target row's arrow, or to the arrow being dragged.</summary>
        public JumpOrderCurve jumpOrderCurve = null!;

        /// <summary>The row the jump goes to; none while it has no target or is being dragged.</summary>
        public OrderLineCell? targetOrderLineCell;

        /// <summary>The dragged arrow while the player gives this jump a target; none otherwise.</summary>
        public OrderLineTargetArrowInDrag? targetArrowInDrag;

        /// <summary>The handle at the row's right, shown while the jump has no target; the curve begins there.</summary>
        public JumpOrderLineCellDefaultArrow defaultArrow = null!;

        /// <summary>The lit image of the drop-down, over its face while the comparison is to be chosen.</summary>
        public Image conditionTypeFrame = null!;

        /// <summary>The order's own name, which an unconditional jump shows in place of a condition.</summary>
        public Label jumpNameText = null!;

        private JumpOrder Jump => (JumpOrder)order;

        /// <summary>
        /// Makes the jump go to the row, its curve ending on the row's arrow, or to nothing, its handle shown
        /// instead; the arrow of the row it went to before hides when no other jump goes there.
        /// </summary>
        public void SetTargetOrderLine(OrderLineCell? target)
        {
            var previous = targetOrderLineCell;
            targetOrderLineCell = target;
            targetArrowInDrag = null;
            if (target != null)
            {
                target.targetArrow.Show();
                jumpOrderCurve.SetEnds(defaultArrow.Node, target.targetArrow.Node);
                defaultArrow.Hide();
            }
            else
            {
                jumpOrderCurve.SetEnds(defaultArrow.Node, null);
                defaultArrow.Show();
            }
            if (Exists(previous))
            {
                previous.targetArrow.Refresh();
            }
        }

        /// <summary>The jump is being dragged: it goes nowhere for now, and its curve follows the dragged arrow.</summary>
        public void SetTargetArrowInDrag(OrderLineTargetArrowInDrag targetArrowInDrag)
        {
            this.targetArrowInDrag = targetArrowInDrag;
            targetOrderLineCell = null;
            targetArrowInDrag.originOrderLineCell = this;
            jumpOrderCurve.SetEnds(defaultArrow.Node, targetArrowInDrag.Node);
        }

        public void JumpOrderLineHighlight() => jumpOrderCurve.Highlight();

        public void JumpOrderLineExitHighlight() => jumpOrderCurve.ExitHighlight();

        /// <summary>Writes the target row's line into the order: its position among the rows, or −1 for no target.</summary>
        public void StoreTargetLineNumber()
        {
            var target = targetOrderLineCell;
            Jump.targetLineNumber = Exists(target) && target.Node.Parent == Node.Parent ? target.Node.SiblingIndex : -1;
        }

        /// <summary>
        /// Aims the jump at the row of its stored line, or at nothing when that line is no row of the panel. A jump
        /// already aimed at that very row keeps its curve, which joins them still, and only shows the row's arrow.
        /// </summary>
        public void AimAtStoredLine(int rowCount)
        {
            var line = Jump.targetLineNumber;
            var target = line >= 0 && line < rowCount && Node.Parent != null ? Node.Parent.GetChild(line).GetComponent<OrderLineCell>() : null;
            if (target != null && target == targetOrderLineCell && targetArrowInDrag == null)
            {
                target.targetArrow.Show();
                return;
            }
            GoNowhere();
            if (target != null)
            {
                SetTargetOrderLine(target);
            }
        }

        /// <summary>Nor does it go anywhere: its handle shows in place of its curve, as on a new row.</summary>
        protected override void ForgetJumps() => GoNowhere();

        private void GoNowhere()
        {
            targetOrderLineCell = null;
            targetArrowInDrag = null;
            jumpOrderCurve.SetEnds(defaultArrow.Node, null);
            defaultArrow.Show();
        }

        public override void CheckDeletedVariables()
        {
            if (Jump.condition is not { } condition)
            {
                return;
            }
            if (condition.oprand1?.deleted == true)
            {
                condition.oprand1 = null;
            }
            if (condition.oprand2?.deleted == true)
            {
                condition.oprand2 = null;
            }
        }

        public override void Refresh()
        {
            base.Refresh();
            var jump = Jump;
            ShowConditionPieces(jump.requiresCondition);
            if (jump.requiresCondition)
            {
                ShowCondition(jump.condition);
            }
            if (IsInEditMode && jump.requiresCondition)
            {
                Guide(jump);
            }
            else
            {
                SetLit(conditionTypeFrame, false);
                SetLit(oprand1Text, false);
                SetLit(oprand2Text, false);
                EndGuidance();
            }
            Arrange();
        }

        public override void Remove()
        {
            SetTargetOrderLine(null);
            base.Remove();
        }

        /// <summary>Nothing of the program changes while debugging, the comparison included.</summary>
        public override void EnterDebugMode()
        {
            base.EnterDebugMode();
            conditionTypeSelector.Interactable = false;
        }

        public override void ExitDebugMode()
        {
            base.ExitDebugMode();
            conditionTypeSelector.Interactable = true;
        }

        /// <summary>The curve is drawn over every row, so it goes onto the code panel's curve layer.</summary>
        protected override void OnSetUp()
        {
            SetButtons();
            if (Exists(JumpCurveLayer.instance))
            {
                JumpCurveLayer.instance.Adopt(jumpOrderCurve);
            }
        }

        protected override void OnReady() => Refresh();

        /// <summary>A row taken out of the screen (a program opened in its place) no longer shows its curve.</summary>
        protected override void OnHidden()
        {
            if (Node.Parent == null)
            {
                jumpOrderCurve.Node.Hide();
            }
        }

        /// <summary>The curve lives on the curve layer, not under the row, so it goes with the row here.</summary>
        protected override void OnDestroyed() => jumpOrderCurve.Node.Destroy();

        private void ShowConditionPieces(bool shown)
        {
            conditionPreText.Node.SetActive(shown);
            SetSlotShown(oprand1Text, shown);
            conditionTypeSelector.Node.SetActive(shown);
            SetSlotShown(oprand2Text, shown);
            conditionEndText.Node.SetActive(shown);
            jumpNameText.Node.SetActive(!shown);
            jumpNameText.Text = order.GetDisplayName();
        }

        /// <summary>The drop-down follows the condition, so that every entry, "no condition" included, can be chosen next.</summary>
        private void ShowCondition(Condition? condition)
        {
            if (condition != null)
            {
                conditionTypeSelector.SetValueWithoutNotify((int)JumpOrderConditionTypeSelector.TypeOf(condition));
                conditionTypeSelector.Caption = condition.GetConditionTypeText();
            }
            else
            {
                conditionTypeSelector.SetValueWithoutNotify(0);
                conditionTypeSelector.RefreshCaption();
            }
            oprand1Text.Text = SlotText(condition?.oprand1);
            oprand2Text.Text = SlotText(condition?.oprand2);
        }

        private void Guide(JumpOrder jump)
        {
            SolutionWindow.instance?.hintPanel.ClearHint();
            switch (jump.currentEditingPart)
            {
                case OrderPart.ConditionType:
                    SetLit(conditionTypeFrame, true);
                    SetLit(oprand1Text, false);
                    SetLit(oprand2Text, false);
                    break;
                case OrderPart.Oprand1:
                    SetLit(conditionTypeFrame, false);
                    SetLit(oprand2Text, false);
                    SetLit(oprand1Text, true);
                    OfferOprandTiles(jump.condition?.GetOprand1DataType());
                    break;
                case OrderPart.Oprand2:
                    SetLit(conditionTypeFrame, false);
                    SetLit(oprand1Text, false);
                    SetLit(oprand2Text, true);
                    OfferOprandTiles(jump.condition?.GetOprand2DataType());
                    break;
                default:
                    SetLit(oprand2Text, false);
                    VariableListPanel.instance?.SetAllNormalInCodingMode();
                    break;
            }
        }

        /// <summary>Without a condition there is no operand to offer tiles for, and the tiles stay as in coding.</summary>
        private static void OfferOprandTiles(DataType? dataType)
        {
            if (dataType is { } type)
            {
                OfferTiles(type);
            }
            else
            {
                VariableListPanel.instance?.SetAllNormalInCodingMode();
            }
        }
    }
}
