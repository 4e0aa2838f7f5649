/*
 * Follows an order through the editor as variables are tapped one after another. The state is
 * currentEditingPart: SetVariable stores into the slot it names and moves it on, until None says
 * that nothing is left to fill, and BeginEdit sets it back to the first part. Modifying orders
 * start at the target, calculating ones at the result holder, and conditional jumps at the
 * condition type, which has to be chosen before any variable is accepted. A return order is the
 * exception, taking a variable whatever the part is.
 */
using Program;
using static Game.Tests.ProgramModel.Variables;

namespace Game.Tests.ProgramModel
{
    /// <summary>Filling the slots of an order, one tapped variable at a time.</summary>
    public class OrderEditingTests
    {
        [Fact]
        public void AOneOperandOrderTakesTargetThenOperand()
        {
            var order = new AddOrder();
            var a = Number("a", 0);
            var b = Number("b", 0);

            order.SetVariable(a);
            Assert.Equal(OrderPart.Oprand1, order.currentEditingPart);
            order.SetVariable(b);
            Assert.Equal(OrderPart.None, order.currentEditingPart);
            // A tap after the last slot is ignored, so the target and operand set before stay as
            // they are.
            order.SetVariable(a);

            Assert.Same(a, order.target);
            Assert.Same(b, order.oprand1);
            Assert.Null(order.oprand2);
        }

        [Fact]
        public void BeginEditOnACompleteOrderReplacesTheSlotsOneByOne()
        {
            // Built with all slots filled and the part at None, the state an order has once its
            // editing is complete.
            var order = new ListGetOrder { target = Number("x", 0), oprand1 = List("L"), oprand2 = Number("i", 1), currentEditingPart = OrderPart.None };
            var y = Number("y", 0);
            var other = List("K");
            var j = Number("j", 2);

            order.BeginEdit();
            Assert.Equal(OrderPart.Target, order.currentEditingPart);
            // Starting again clears nothing: each old value stays until a new variable replaces
            // it, so editing broken off halfway leaves a mix of old and new.
            Assert.NotNull(order.oprand2);
            order.SetVariable(y);
            order.SetVariable(other);
            Assert.Equal(OrderPart.Oprand2, order.currentEditingPart);
            order.SetVariable(j);

            Assert.Equal(OrderPart.None, order.currentEditingPart);
            Assert.Same(y, order.target);
            Assert.Same(other, order.oprand1);
            Assert.Same(j, order.oprand2);
        }

        [Fact]
        public void ACalculatingOrderStartsWithItsResultHolder()
        {
            var order = new MapGetOrder();
            var r = Number("r", 0);
            var m = Map("M");
            var k = Number("k", 0);

            order.SetVariable(r);
            order.SetVariable(m);
            order.SetVariable(k);

            Assert.Equal(OrderPart.None, order.currentEditingPart);
            Assert.Same(r, order.resultHolder);
            Assert.Same(m, order.oprand1);
            Assert.Same(k, order.oprand2);

            // A calculating order has no target, so with this part set a variable is dropped and
            // the part does not move. Only BeginEdit brings it back to a slot it can fill.
            order.currentEditingPart = OrderPart.Target;
            order.SetVariable(k);
            Assert.Equal(OrderPart.Target, order.currentEditingPart);
            Assert.Same(r, order.resultHolder);
            order.BeginEdit();
            Assert.Equal(OrderPart.ResultHolder, order.currentEditingPart);
        }

        /// <summary>
        /// None of these parts is a slot of an AddOrder, so the variable is ignored and the part
        /// stays put instead of skipping ahead.
        /// </summary>
        [Theory]
        [InlineData(OrderPart.ConditionType)]
        [InlineData(OrderPart.ResultHolder)]
        [InlineData(OrderPart.None)]
        public void AModifyingOrderIgnoresAVariableOutsideItsSlots(OrderPart part)
        {
            var order = new AddOrder { currentEditingPart = part };
            order.SetVariable(Number("a", 0));
            Assert.Equal(part, order.currentEditingPart);
            Assert.Null(order.target);
            Assert.Null(order.oprand1);
        }

        [Theory]
        [InlineData(OrderPart.Target)]
        [InlineData(OrderPart.Oprand2)]
        [InlineData(OrderPart.None)]
        public void AReturnOrderTakesOneVariableInAnyPart(OrderPart part)
        {
            // The single slot is filled without looking at the part, so even with None, where
            // other orders ignore a tap, the variable replaces the target.
            var order = new ReturnOrder { currentEditingPart = part };
            var a = Number("a", 0);

            order.SetVariable(a);

            Assert.Same(a, order.target);
            Assert.Equal(OrderPart.None, order.currentEditingPart);
            order.BeginEdit();
            Assert.Equal(OrderPart.Target, order.currentEditingPart);
        }

        [Fact]
        public void AConditionalJumpTakesTypeThenBothOperands()
        {
            var jump = new JumpOrder(true);
            var a = Number("a", 0);
            var b = Number("b", 0);

            // Until a type is chosen there is no condition to hold an operand, so this tap is
            // ignored.
            jump.SetVariable(a);
            Assert.Equal(OrderPart.ConditionType, jump.currentEditingPart);

            jump.ChooseConditionType(ConditionType.SmallerThan);
            Assert.Equal(OrderPart.Oprand1, jump.currentEditingPart);
            jump.SetVariable(a);
            Assert.Equal(OrderPart.Oprand2, jump.currentEditingPart);
            jump.SetVariable(b);
            Assert.Equal(OrderPart.None, jump.currentEditingPart);

            var condition = Assert.IsType<SmallerThanCondition>(jump.condition);
            Assert.Same(a, condition.oprand1);
            Assert.Same(b, condition.oprand2);
        }

        [Fact]
        public void EditingAJumpAgainForgetsItsCondition()
        {
            var jump = new JumpOrder(true);
            jump.ChooseConditionType(ConditionType.Equals);

            // Unlike the list order above, which keeps its old slots, a jump drops its condition
            // together with the operands in it.
            jump.BeginEdit();

            Assert.Null(jump.condition);
            Assert.Equal(OrderPart.ConditionType, jump.currentEditingPart);
        }

        [Fact]
        public void ChoosingNoConditionLeavesNothingToFill()
        {
            var jump = new JumpOrder(true);
            jump.ChooseConditionType(ConditionType.Equals);

            // The part was already at Oprand1 from the first choice and remains there, while the
            // condition is removed. The variable that follows has nowhere to go, so a part of
            // Oprand1 does not prove that a condition exists.
            jump.ChooseConditionType(ConditionType.None);
            jump.SetVariable(Number("a", 0));

            Assert.Null(jump.condition);
            Assert.Equal(OrderPart.Oprand1, jump.currentEditingPart);
        }
    }
}
