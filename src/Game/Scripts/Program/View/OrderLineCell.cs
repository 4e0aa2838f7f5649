using System.Collections.Generic;
using System.Numerics;
using Engine;
using Program.Editing;

namespace Program
{
    /// <summary>
    /// What every row of the code panel shares: its making by name id from the row templates, edit mode,
    /// debug mode, removal, and reordering by drag and drop. How each kind draws its order is its own.
    /// </summary>
    public abstract class OrderLineCell : Behaviour, IDragStartHandler, IDragHandler, IDragEndHandler
    {
        public const string TemplateFolder = "Program/Orders/";
        public const string JumpTemplate = TemplateFolder + "JumpOrderLine";
        public const string ReturnTemplate = TemplateFolder + "ReturnOrderLine";
        public const string ModifyTemplate = TemplateFolder + "ModifyOrderLine";
        public const string CalculateTemplate = TemplateFolder + "CalculateOrderLine";

        /// <summary>A row is hit anywhere from its left edge to this far right of it, where the jump curves run.</summary>
        public const float HitWidth = 2000;

        protected const string EmptySlot = "-";

        private static readonly Color32 EditOutline = new(52, 120, 246, 255);
        private static readonly Color32 RestOutline = Theme.PanelBorder;
        public static readonly Color32 FailedOutline = new(214, 48, 40, 255);
        public static readonly Color32 OutputOutline = new(22, 150, 80, 255);

        /// <summary>The face of a row that ran most often; one that ran less takes a share of it by how often.</summary>
        public static readonly Color32 HottestFace = new(255, 222, 178, 255);

        public static OrderLineCell? currentEditingLineCell;

        public Order order = null!;
        public Button enterEditButton = null!;
        public Button exitEditButton = null!;
        public Button removeButton = null!;
        public Breakpoint breakpoint = null!;

        /// <summary>The arrow head at the row's right, shown while a jump goes to this row.</summary>
        public OrderLineTargetArrow targetArrow = null!;

        /// <summary>The row's background, outlined while the row is in edit mode.</summary>
        public Image background = null!;

        /// <summary>The strip down the row's left edge in the order's category colour, as on its help card.</summary>
        public Image categoryStrip = null!;

        /// <summary>The row's number as the program's text, the errors and the jumps say it: "1." for line 0.</summary>
        public Label lineNumberText = null!;

        private int shownLine = -1;

        /// <summary>How often the row ran in the last run, "×12", at its right; hidden until a run and again at the next change.</summary>
        public Label runCountText = null!;

        /// <summary>Whether the debug run ended on this row, which is then outlined in the colour of how it ended.</summary>
        public bool IsMarkedAsEnd { get; private set; }

        private bool endFailed;

        /// <summary>Where the row stands from the pointer while it is dragged: the point it was taken by stays under the pointer.</summary>
        private Vector2 grabOffset;

        public bool IsInEditMode => currentEditingLineCell == this;

        /// <summary>The count of a row that ran that often; from 1,000 on without its ×, to fit where it stands.</summary>
        public static string RunCountText(int count) => count < 1000 ? "×" + count : count.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>How far left of the row's left edge its count ends while coding, in the margin the debug arrow takes while debugging.</summary>
        public const float RunCountMargin = 3;

        /// <summary>A new row with a new order of the name id, in edit mode; not yet in the panel.</summary>
        public static OrderLineCell CreateOrderLineCell(string orderName)
        {
            var row = Instantiate(orderName);
            row.Init(orderName);
            return row;
        }

        /// <summary>A new row showing an existing order, out of edit mode; not yet in the panel.</summary>
        public static OrderLineCell CreateOrderLineCellFromOrder(Order order)
        {
            var row = Instantiate(order.GetName());
            row.order = order;
            return row;
        }

        /// <summary>
        /// The template that shows the orders of a name id: "mapget" has a row of its own for its operands that
        /// may be constants, and a name that is no instruction gets the return row, as it gets a return order.
        /// </summary>
        public static string TemplateOf(string orderName) => Order.CreateFromName(orderName) switch
        {
            JumpOrder => JumpTemplate,
            CalculateOrder => CalculateTemplate,
            ModifyOrder => ModifyTemplate,
            _ => ReturnTemplate,
        };

        /// <summary>Forgets the row in edit mode, for a new game and for tests.</summary>
        public static void Reset() => currentEditingLineCell = null;

        /// <summary>
        /// The row shows another order of its instruction, out of edit mode, as a row made for it would: no
        /// breakpoint, no run count, no end mark, no jump to it until the jumps are aimed again. An order that
        /// looks alike in the row (the same words in its slots) leaves the row's texts as they are and its jump
        /// to be aimed again; any other is drawn anew and goes nowhere until then. So an undo, a paste or 读取
        /// costs the rows whose words changed.
        /// </summary>
        public void ShowAnotherOrder(Order another)
        {
            var alike = !IsInEditMode && (another == order || RowWords.LookAlike(order, another));
            order = another;
            breakpoint.isenabled = false;
            HideRunCount();
            IsMarkedAsEnd = false;
            targetArrow.Hide();
            if (!alike)
            {
                ForgetJumps();
                Refresh();
                ExitEditMode();
                return;
            }
            ShowOutline();
            enterEditButton.Node.Show();
            exitEditButton.Node.Hide();
        }

        /// <summary>The row's own jump, if it is one, goes nowhere, as a new row's does.</summary>
        protected virtual void ForgetJumps()
        {
        }

        public virtual void Init(string orderName)
        {
            order = Order.CreateFromName(orderName);
            EnterEditMode();
            Refresh();
        }

        public void SetButtons()
        {
            enterEditButton.Clicked.Add(EnterEditMode);
            exitEditButton.Clicked.Add(ExitEditMode);
            removeButton.Clicked.Add(Remove);
        }

        public void EnterEditMode()
        {
            TakeEdit();
            order.BeginEdit();
            ShowEditMode();
        }

        /// <summary>Edits the row again where its order's edit stood, as the row being edited when the rows were put away was.</summary>
        public void ResumeEditMode()
        {
            TakeEdit();
            ShowEditMode();
        }

        private void TakeEdit()
        {
            if (Exists(currentEditingLineCell))
            {
                currentEditingLineCell.ExitEditMode();
            }
            currentEditingLineCell = this;
        }

        private void ShowEditMode()
        {
            Refresh();
            enterEditButton.Node.Hide();
            exitEditButton.Node.Show();
            ProgramController.programMode = ProgramMode.EdittingOrder;
        }

        public void ExitEditMode()
        {
            currentEditingLineCell = null;
            Refresh();
            enterEditButton.Node.Show();
            exitEditButton.Node.Hide();
            ProgramController.programMode = ProgramMode.Dragging;
        }

        /// <summary>Puts the tapped variable into the slot being filled; the row leaves edit mode once every slot is filled.</summary>
        public void FillVariable(Variable variable)
        {
            order.SetVariable(variable);
            Refresh();
            if (order.currentEditingPart == OrderPart.None && Exists(currentEditingLineCell))
            {
                currentEditingLineCell.ExitEditMode();
            }
            ProgramController.ProgramEdited();
        }

        public virtual void EnterDebugMode()
        {
            if (IsInEditMode)
            {
                ExitEditMode();
            }
            enterEditButton.Node.Hide();
            exitEditButton.Node.Hide();
            removeButton.Node.Hide();
            breakpoint.Show();
            PlaceRunCount();
        }

        public virtual void ExitDebugMode()
        {
            enterEditButton.Node.Show();
            exitEditButton.Node.Hide();
            removeButton.Node.Show();
            breakpoint.Hide();
            PlaceRunCount();
        }

        /// <summary>Shows how often the row ran, its face warmer the nearer it comes to the row that ran most.</summary>
        public void ShowRunCount(int count, int most)
        {
            runCountText.Text = RunCountText(count);
            runCountText.Node.Show();
            PlaceRunCount();
            background.Color = Color32.Lerp(Theme.Panel, HottestFace, most == 0 ? 0 : (float)count / most);
        }

        public void HideRunCount()
        {
            runCountText.Node.Hide();
            background.Color = Theme.Panel;
        }

        /// <summary>Marks the row where the debug run ended, red for an error and green for an output, or takes the mark away.</summary>
        public void MarkAsEnd(bool marked, bool failed)
        {
            IsMarkedAsEnd = marked;
            endFailed = failed;
            ShowOutline();
        }

        /// <summary>Numbers the row for its line; the text changes only when the line does.</summary>
        public void ShowLineNumber(int line)
        {
            if (line != shownLine)
            {
                shownLine = line;
                lineNumberText.Text = (line + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".";
            }
        }

        public virtual void CheckDeletedVariables()
        {
        }

        /// <summary>Redraws the row from its order; the row kinds draw their slots and guide the player through them.</summary>
        public virtual void Refresh()
        {
            CheckDeletedVariables();
            categoryStrip.Color = order.GetCellColor();
            ShowOutline();
        }

        /// <summary>Blue while the row is edited; red or green where the debug run ended on it; grey otherwise.</summary>
        private void ShowOutline()
        {
            background.BorderColor = IsInEditMode ? EditOutline : IsMarkedAsEnd ? (endFailed ? FailedOutline : OutputOutline) : RestOutline;
            background.BorderWidth = IsInEditMode || IsMarkedAsEnd ? 2 : 1;
        }

        /// <summary>
        /// While coding the count stands in the margin left of the row, clear of its texts and buttons; while
        /// debugging, where the arrow takes that margin, at the row's right end, where the buttons were.
        /// </summary>
        private void PlaceRunCount()
        {
            var right = removeButton.Node.ActiveSelf ? -RunCountMargin : Node.Width - 6;
            var count = runCountText.Node;
            count.LocalPosition = new Vector2(right - count.Width / 2, count.LocalPosition.Y);
        }

        /// <summary>Removes the row and its order; jumps that went to it have no target afterwards.</summary>
        public virtual void Remove()
        {
            if (IsInEditMode)
            {
                ExitEditMode();
            }
            foreach (var origin in GetJumpOriginLines())
            {
                origin.SetTargetOrderLine(null);
            }
            Node.Destroy();
            ProgramController.ProgramEdited();
        }

        /// <summary>The shown jump rows beside this row whose target is this row, top to bottom.</summary>
        public List<JumpOrderLineCell> GetJumpOriginLines()
        {
            var origins = new List<JumpOrderLineCell>();
            var parent = Node.Parent;
            if (parent == null)
            {
                return origins;
            }
            foreach (var jump in parent.GetComponentsInChildren<JumpOrderLineCell>())
            {
                if (jump.targetOrderLineCell == this)
                {
                    origins.Add(jump);
                }
            }
            return origins;
        }

        /// <summary>Whether the pointer (screen units) lies in the row's hit box, which reaches <see cref="HitWidth"/> to the right of its left edge.</summary>
        public bool HitsPointer(Vector2 pointer) => HitBox.Contains(Node, HitWidth, pointer);

        public void OnDragStart(PointerEvent pointer)
        {
            Log.Write("order line cell OnBeginDrag");
            TakeHold(Canvas.ScreenToWorldPoint(pointer.Position), Node.WorldPosition - Canvas.ScreenToWorldPoint(pointer.PressPosition));
        }

        /// <summary>The pointer at the world point holds the row this far from the row's position, until the drag ends.</summary>
        public void TakeHold(Vector2 pointerWorld, Vector2 offsetFromPointer)
        {
            grabOffset = offsetFromPointer;
            Node.WorldPosition = pointerWorld + grabOffset;
        }

        public void OnDrag(PointerEvent pointer)
        {
            if (ProgramController.programMode == ProgramMode.Debugging)
            {
                return;
            }
            var panel = CodePanel.instance;
            if (Exists(panel) && panel.HitsPointer(pointer.Position))
            {
                Log.Write("in code panel");
                panel.PlaceDraggedRow(this, pointer.Position);
            }
            else if (Exists(SolutionWindow.instance))
            {
                Node.SetParent(SolutionWindow.instance.Node);
            }
            // The row stays under the pointer, over the panel's edges and the other rows; the panel keeps its slot
            // open, which shows where it will land.
            Node.IgnoreLayout = LayoutIgnore.KeepSlot;
            Node.DrawnOnTop = true;
            Node.WorldPosition = Canvas.ScreenToWorldPoint(pointer.Position) + grabOffset;
        }

        public void OnDragEnd(PointerEvent pointer)
        {
            Log.Write("OnEndDrag programMode: " + ProgramController.programMode);
            Node.IgnoreLayout = LayoutIgnore.None;
            Node.DrawnOnTop = false;
            if (ProgramController.programMode == ProgramMode.Debugging)
            {
                return;
            }
            if (!Exists(CodePanel.instance) || Node.Parent != CodePanel.instance.Node)
            {
                Remove();
                SolutionWindow.instance?.hintPanel.ClearHint();
                return;
            }
            Node.Hide();
            Node.Show();
            ProgramController.ProgramEdited();
        }

        /// <summary>The variable's name for a slot, or the empty-slot mark.</summary>
        protected static string SlotText(Variable? variable) => variable?.variableName ?? EmptySlot;

        /// <summary>An operand's display name for a slot (a constant shows its value), or the empty-slot mark.</summary>
        protected static string SlotText(IOprand? oprand) => oprand?.GetDisplayName() ?? EmptySlot;

        /// <summary>Lights or unlights a slot: the frame around its text is its parent, and its image shows the slot being filled.</summary>
        protected static void SetLit(Label slotText, bool lit) => SetLit(slotText.Node.Parent!.GetComponent<Image>()!, lit);

        protected static void SetLit(Image frameImage, bool lit) => frameImage.Enabled = lit;

        /// <summary>Shows or hides a slot, its frame and what holds the frame in the row.</summary>
        protected static void SetSlotShown(Label slotText, bool shown) => slotText.Node.Parent!.Parent!.SetActive(shown);

        /// <summary>Out of edit mode: no slot lit, no question asked, every tile back to normal.</summary>
        public static void EndGuidance()
        {
            SolutionWindow.instance?.hintPanel.ClearHint();
            VariableListPanel.instance?.SetAllNormalInCodingMode();
        }

        /// <summary>Asks the slot's question in the hint line and lets only tiles of its data type be tapped.</summary>
        protected static void Ask(string question, DataType dataType)
        {
            SolutionWindow.instance?.hintPanel.ShowHint(question);
            OfferTiles(dataType);
        }

        protected static void OfferTiles(DataType dataType) => VariableListPanel.instance?.HighlightVariablesOfTypeInOrderEditMode(dataType);

        protected override void OnReady() => Arrange();

        /// <summary>
        /// Lays the row's pieces out again after their texts changed. A row whose pieces take more lines than
        /// before grows by their extra height, and its category strip with it; fewer lines shrink it again.
        /// </summary>
        protected void Arrange()
        {
            if (Node.GetComponentInChildren<RowPieces>(includeHidden: true) is not { } pieces)
            {
                return;
            }
            var before = pieces.Node.Height;
            pieces.Arrange();
            var grown = pieces.Node.Height - before;
            if (grown != 0)
            {
                Node.Height += grown;
                categoryStrip.Node.Height += grown;
            }
        }

        private static OrderLineCell Instantiate(string orderName) => Templates.Instantiate<OrderLineCell>(TemplateOf(orderName), null);
    }
}
