/*
 * Checks the column of instruction helps beside the puzzle: which helps it holds, in what order,
 * whether their text fits, and how it is opened and folded away. The constructor walks from the
 * bedroom to the first puzzle and opens the column with 指令说明, so each test starts with it shown
 * and without helps. Tests then call SetInstruction directly or click a palette cell's question
 * mark, and read the children of panel.content, where the first child is the top one.
 */
using System.Linq;
using Engine;
using Global;

namespace Game.Tests.Shell
{
    public sealed class InstructionPanelTests : MainScreenTest
    {
        private readonly InstructionPanel panel;

        public InstructionPanelTests()
        {
            CopyShippedBook();
            WriteStory();
            StartInTheBedroom();
            Press("电脑");
            Press("1. 两数之和");
            Press("指令说明");
            panel = Screen.GetComponentInChildren<InstructionPanel>()!;
        }

        [Theory]
        [InlineData("numadd", "增加")]
        [InlineData("numminus", "减少")]
        [InlineData("numcopy", "数字拷贝")]
        [InlineData("listappend", "列表添加")]
        [InlineData("listget", "列表读取")]
        [InlineData("listset", "列表修改")]
        [InlineData("listlength", "列表长度")]
        [InlineData("mapget", "映射读取")]
        [InlineData("jump", "跳转")]
        [InlineData("jumpwithcondition", "条件跳转")]
        [InlineData("return", "输出结果")]
        public void EveryInstructionHasAHelpThatGoesAboveTheOnesShownAndFitsItsText(string nameId, string title)
        {
            // Gives the requested help one to go above. In the listlength row the same help is
            // asked for twice, so one child is expected instead of two.
            panel.SetInstruction("listlength");

            panel.SetInstruction(nameId);
            host.Step();

            var help = panel.content.GetChild(0);
            Assert.Equal(("Help_" + nameId, nameId == "listlength" ? 1 : 2), (help.Name, panel.content.ChildCount));
            Assert.False(panel.emptyHint!.ActiveSelf);
            Assert.Equal(title, help.Find("Title")!.GetComponent<Label>()!.Text);
            Assert.StartsWith("例：", help.Find("Example")!.GetComponent<Label>()!.Text);
            Assert.All(help.GetComponentsInChildren<Label>(), label =>
            {
                // The 0.01 allows for float rounding in the layout.
                Assert.True(label.PreferredHeight <= label.Node.Height + 0.01f, label.Node.Name + " is cut off");
                // A rectangle equals its intersection with the help just when it lies wholly
                // inside, so this catches labels that stick out.
                Assert.Equal(label.Node.WorldRect, label.Node.WorldRect.Intersect(help.WorldRect));
            });
            Assert.Contains(title, host.DrawnTexts());
        }

        /// <summary>
        /// An unknown name, names with path parts and an empty one all end the same way: the
        /// failure is logged, not thrown to the caller.
        /// </summary>
        [Theory]
        [InlineData("nosuch")]
        [InlineData("../numadd")]
        [InlineData("numadd/x")]
        [InlineData("")]
        public void ANameWithoutHelpAddsNothingAndIsLogged(string name)
        {
            panel.SetInstruction(name);

            Assert.Equal(0, panel.content.ChildCount);
            Assert.True(panel.emptyHint!.ActiveInTree);
            Assert.StartsWith("SetInstruction " + name + " failed: AssetException", logged[^1]);
        }

        [Fact]
        public void APaletteCellsQuestionMarkOpensTheColumnOnItsHelpAndCloseOrTheToggleFoldsItAway()
        {
            Press("收起");
            Assert.False(panel.Node.ActiveInTree);

            var listGet = Screen.GetComponentsInChildren<Program.OrderSetCell>().Single(cell => cell.orderName == "listget");
            host.Click(listGet.Node.Find("Help")!);

            Assert.True(panel.Node.ActiveInTree);
            Assert.Equal("Help_listget", panel.content.GetChild(0).Name);
            // The button is a toggle; the question mark has already opened the column, so this
            // press closes it.
            Press("指令说明");
            Assert.False(panel.Node.ActiveInTree);
        }

        [Fact]
        public void EachInstructionHasOneHelpAndTheOneAskedForComesToTheTopInView()
        {
            foreach (var name in new[] { "jumpwithcondition", "listset", "mapget", "listget" })
            {
                panel.SetInstruction(name);
            }
            var viewport = panel.content.Parent!.GetComponent<ScrollArea>()!;
            // Scrolls to the far end first; otherwise the top help would be in view whether or not
            // SetInstruction scrolls.
            viewport.ScrollTo(float.MaxValue);

            panel.SetInstruction("listset");
            host.Step();

            // Before the last call the order was listget, mapget, listset, jumpwithcondition.
            // Asking for listset again moves its help up instead of adding a second.
            Assert.Equal(new[] { "Help_listset", "Help_listget", "Help_mapget", "Help_jumpwithcondition" }, panel.content.Children.Select(c => c.Name));
            Assert.True(panel.content.Height > viewport.Node.Height);
            var asked = panel.content.GetChild(0).WorldRect;
            Assert.InRange(asked.Top, viewport.Node.WorldRect.Y, viewport.Node.WorldRect.Top + 0.01f);
        }
    }
}
