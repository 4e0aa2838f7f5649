/*
 * Pins what each order tells the editor: its name id, label, cell colour, first slot to fill,
 * questions, operand types and the words of its row. Every order but one is made through
 * Order.CreateFromName, so the tables also fix which id leads to which class. Orders of the
 * ModifyOrder family write to a target, while MapGetOrder has a result holder instead and is
 * checked by a test of its own. The questions and row texts are compared exactly, so rewording one
 * means changing its row here too.
 */
using System;
using Engine;
using Program;

namespace Game.Tests.ProgramModel
{
    /// <summary>How each order describes itself to the editor.</summary>
    public class OrderCatalogueTests
    {
        /// <summary>
        /// The three numbers are the red, green and blue channels, each 0 or 1. Both jump ids give
        /// the same class and the same first part, so only GetName and requiresCondition tell them
        /// apart.
        /// </summary>
        [Theory]
        [InlineData("numadd", typeof(AddOrder), "增加", 1, 0, 0, OrderPart.Target)]
        [InlineData("numminus", typeof(MinusOrder), "减少", 0, 1, 0, OrderPart.Target)]
        [InlineData("numcopy", typeof(NumCopyOrder), "数字拷贝", 1, 0, 0, OrderPart.Target)]
        [InlineData("listappend", typeof(AppendOrder), "列表添加", 0, 1, 0, OrderPart.Target)]
        [InlineData("listlength", typeof(LengthOrder), "列表长度", 0, 1, 0, OrderPart.Target)]
        [InlineData("listget", typeof(ListGetOrder), "列表读取", 0, 1, 0, OrderPart.Target)]
        [InlineData("listset", typeof(ListSetOrder), "列表修改", 0, 1, 0, OrderPart.Target)]
        [InlineData("mapget", typeof(MapGetOrder), "映射读取", 1, 0, 0, OrderPart.ResultHolder)]
        [InlineData("jump", typeof(JumpOrder), "跳转", 0, 0, 1, OrderPart.ConditionType)]
        [InlineData("jumpwithcondition", typeof(JumpOrder), "跳转", 0, 0, 1, OrderPart.ConditionType)]
        [InlineData("return", typeof(ReturnOrder), "输出结果", 0, 1, 1, OrderPart.Target)]
        public void MakesEachOrderFromItsNameId(string nameId, Type type, string displayName, int red, int green, int blue, OrderPart firstPart)
        {
            var order = Order.CreateFromName(nameId);

            Assert.IsType(type, order);
            // An order gives back the id it was made from, so its name can be used to make another
            // of the same kind.
            Assert.Equal(nameId, order.GetName());
            Assert.Equal(displayName, order.GetDisplayName());
            Assert.Equal(Color32.FromFloats(red, green, blue, 1), order.GetCellColor());
            Assert.Equal(firstPart, order.currentEditingPart);
        }

        /// <summary>
        /// The match is case-sensitive, as NumAdd shows, and null is accepted. A misspelt id
        /// therefore yields a return order instead of an exception.
        /// </summary>
        [Theory]
        [InlineData("")]
        [InlineData("NumAdd")]
        [InlineData(null)]
        public void AnUnknownNameIdMakesAReturnOrder(string? nameId)
        {
            var order = Assert.IsType<ReturnOrder>(Order.CreateFromName(nameId));
            Assert.Null(order.target);
            Assert.Equal("输出哪个变量？", order.GetTargetQuestion());
        }

        [Fact]
        public void ANewJumpHasTargetLineZeroAndNoCondition()
        {
            var jump = (JumpOrder)Order.CreateFromName("jumpwithcondition");
            Assert.True(jump.requiresCondition);
            Assert.Null(jump.condition);
            // Zero is a line a jump can really go to, so a new jump whose target was never chosen
            // leads to the first line.
            Assert.Equal(0, jump.targetLineNumber);
            Assert.False(((JumpOrder)Order.CreateFromName("jump")).requiresCondition);
        }

        /// <summary>
        /// Nulls in the last two columns mark an order with one operand. For the orders that read a
        /// list, the target receives the result and the list is the first operand; listset has the
        /// list itself as target.
        /// </summary>
        [Theory]
        [InlineData("numadd", DataType.Number, "为谁增加一个值？", DataType.Number, "增加多少？", null, null)]
        [InlineData("numminus", DataType.Number, "为谁减去一个值？", DataType.Number, "减去多少？", null, null)]
        [InlineData("numcopy", DataType.Number, "为谁设置一个值？", DataType.Number, "设置为谁的值？", null, null)]
        [InlineData("listappend", DataType.List, "为谁的末尾添加一个元素？", DataType.Number, "添加一个什么值？", null, null)]
        [InlineData("listlength", DataType.Number, "用谁接收结果？", DataType.List, "取哪个列表的长度？", null, null)]
        [InlineData("listget", DataType.Number, "用谁接收结果？注意：该变量的旧值将被新值覆盖！", DataType.List, "对哪个列表进行读取？", DataType.Number, "读取第几个元素？")]
        [InlineData("listset", DataType.List, "修改哪个列表？", DataType.Number, "修改列表的第几个元素？（注意从0开始计数）", DataType.Number, "改为什么值？")]
        public void ModifyingOrderSlots(string nameId, DataType targetType, string targetQuestion, DataType oprand1Type, string oprand1Question, DataType? oprand2Type, string? oprand2Question)
        {
            // The cast is a check too: an id that made an order outside the ModifyOrder family
            // would throw here.
            var order = (ModifyOrder)Order.CreateFromName(nameId);

            Assert.Equal(targetType, order.GetTargetDataType());
            Assert.Equal(targetQuestion, order.GetTargetQuestion());
            Assert.Equal(oprand1Type, order.GetOprand1DataType());
            Assert.Equal(oprand1Question, order.GetOprand1Question());
            Assert.Equal(oprand2Type == null ? 1 : 2, order.GetOprandNum());
            // Asking a one-operand order about its second operand throws, so a caller has to look
            // at GetOprandNum first.
            if (oprand2Type == null)
            {
                Assert.Throws<InvalidOperationException>(() => order.GetOprand2DataType());
                Assert.Throws<InvalidOperationException>(() => order.GetOprand2Question());
            }
            else
            {
                Assert.Equal(oprand2Type, order.GetOprand2DataType());
                Assert.Equal(oprand2Question, order.GetOprand2Question());
            }
        }

        [Fact]
        public void MapGetSlots()
        {
            // Made directly, because this order belongs to the calculating family and has a result
            // holder where the others have a target.
            var order = new MapGetOrder();

            Assert.Equal(DataType.Number, order.GetResultHolderDataType());
            Assert.Equal("计算结果用谁接收？（注意：以前的值将被新值覆盖）", order.GetResultHolderQuestion());
            Assert.Equal(DataType.Map, order.GetOprand1DataType());
            Assert.Equal("对哪个映射进行读取？", order.GetOprand1Question());
            Assert.Equal(DataType.Number, order.GetOprand2DataType());
            Assert.Equal("读取哪个键对应的值？", order.GetOprand2Question());
            Assert.Equal(2, order.GetOprandNum());
        }

        /// <summary>
        /// The texts stand around the operands. For listget with list L and index i they read 读取列表
        /// L 的第 i 个元素, so an empty string means that no words are needed at that place.
        /// </summary>
        [Theory]
        [InlineData("numadd", "增加", "", "")]
        [InlineData("numminus", "减少", "", "")]
        [InlineData("numcopy", "置为", "置为", "的值")]
        [InlineData("listappend", "列表添加", "", "")]
        [InlineData("listlength", "列表", "", "的长度")]
        [InlineData("listget", "读取列表", "的第", "个元素")]
        [InlineData("listset", "列表修改第", "个元素为", "")]
        [InlineData("mapget", "读取映射", "键", "下的值")]
        public void RowTexts(string nameId, string preText, string midText, string endingText)
        {
            // The two families are matched separately to reach their text methods. An id that
            // makes any other kind of order throws with that id, so a wrong row in the table is
            // easy to find.
            var texts = Order.CreateFromName(nameId) switch
            {
                ModifyOrder modify => (modify.GetPreText(), modify.GetMidText(), modify.GetEndingText()),
                CalculateOrder calculate => (calculate.GetPreText(), calculate.GetMidText(), calculate.GetEndingText()),
                _ => throw new InvalidOperationException(nameId),
            };
            Assert.Equal((preText, midText, endingText), texts);
        }
    }
}
