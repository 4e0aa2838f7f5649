/*
 * Checks the node tree: sibling order, reparenting, detaching, visibility, geometry and component
 * lookup. Most tests start from Tree(), which puts a root with children A to D on the screen,
 * change one thing and read the result back at once, without running a frame.
 */
using System.Linq;
using System.Numerics;
using Engine;

namespace Engine.Tests
{
    public sealed class NodeTests : HostTests
    {
        /// <summary>
        /// The root stands at (100, 100) and the children at (10, 20) within it, so their world
        /// position is (110, 120).
        /// </summary>
        private static Node Tree()
        {
            var root = new Node("Root", Canvas.Screen) { LocalPosition = new Vector2(100, 100) };
            foreach (var name in new[] { "A", "B", "C", "D" })
            {
                new Node(name, root) { LocalPosition = new Vector2(10, 20) };
            }
            return root;
        }

        /// <summary>
        /// The index counts after the child has been taken out: moving B from 1 to 3 leaves A C D
        /// and puts B at the end. An index past the end, such as 9, means last place.
        /// </summary>
        [Theory]
        [InlineData(1, 3, "A C D B")]
        [InlineData(3, 1, "A D B C")]
        [InlineData(0, 9, "B C D A")]
        public void SettingTheSiblingIndexMovesTheChild(int from, int to, string order)
        {
            var root = Tree();
            root.GetChild(from).SiblingIndex = to;
            Assert.Equal(order, string.Join(" ", root.Children.Select(child => child.Name)));
        }

        [Fact]
        public void ReparentingKeepsOrDropsTheWorldPosition()
        {
            var root = Tree();
            var other = new Node("Other", Canvas.Screen) { LocalPosition = new Vector2(500, 0) };
            var a = root.Find("A")!;
            // Keeping the world position leaves A at (110, 120). B, moved without the flag, keeps
            // its local (10, 20) and so lands at (500 + 10, 0 + 20). Both are appended in the
            // order they arrive.
            a.SetParent(other, keepWorldPosition: true);
            Assert.Equal(new Vector2(110, 120), a.WorldPosition);
            var b = root.Find("B")!;
            b.SetParent(other);
            Assert.Equal(new Vector2(510, 20), b.WorldPosition);
            Assert.Equal(["A", "B"], other.Children.Select(child => child.Name));
        }

        [Fact]
        public void DetachingChildrenEmptiesTheParentAtOnce()
        {
            var root = Tree();
            // Copied before detaching, so that the last check still has the four former children
            // to go through.
            var children = root.Children.ToList();
            root.DetachChildren();
            Assert.Equal(0, root.ChildCount);
            Assert.All(children, child => Assert.Null(child.Parent));
        }

        [Fact]
        public void ActiveInTreeNeedsEveryAncestorShown()
        {
            var root = Tree();
            var a = root.Find("A")!;
            root.Hide();
            // Hiding the root leaves the child's own flag alone, which is why showing the root is
            // enough to bring the child back.
            Assert.True(a.ActiveSelf);
            Assert.False(a.ActiveInTree);
            root.Show();
            Assert.True(a.ActiveInTree);
        }

        [Fact]
        public void TheRectangleLiesAboutThePivotAndPointsConvertBetweenScreenWorldAndLocal()
        {
            // Pivot (0, 1) is the top left corner, so the local rectangle starts at (0, -100).
            // With the pivot at (300, 400) in the world, its lower left corner is (300, 300).
            var node = new Node("N", Canvas.Screen) { Size = new Vector2(200, 100), Pivot = new Vector2(0, 1), LocalPosition = new Vector2(300, 400) };
            Assert.Equal(new Rect(0, -100, 200, 100), node.Rect);
            Assert.Equal(new Rect(300, 300, 200, 100), node.WorldRect);
            // Local points are measured from the pivot: (250, 370) - (300, 400) = (-50, -30).
            Assert.Equal(new Vector2(-50, -30), node.ScreenToLocalPoint(new Vector2(250, 370)));
            Assert.Equal(new Vector2(310, 390), node.LocalToWorldPoint(new Vector2(10, -10)));
            Assert.Equal(new Vector2(310, 390), Canvas.WorldToScreenPoint(new Vector2(310, 390)));
        }

        [Fact]
        public void ComponentsAreFoundOnTheNodeBelowAndAboveIt()
        {
            var root = Tree();
            var label = root.Find("C")!.AddComponent<Label>();
            var image = root.AddComponent<Image>();
            Assert.Same(label, root.GetComponentInChildren<Label>());
            Assert.Same(image, root.Find("C")!.GetComponentInParent<Image>());
            // The search includes the starting node: the two graphics are the root's own image and
            // the label on C.
            Assert.Equal(2, root.GetComponentsInChildren<Graphic>().Count);
            root.Find("C")!.Hide();
            // Hidden nodes are passed over unless includeHidden is given.
            Assert.Null(root.GetComponentInChildren<Label>());
            Assert.Same(label, root.GetComponentInChildren<Label>(includeHidden: true));
        }

        [Fact]
        public void ANodeCannotBecomeItsOwnDescendant()
        {
            var root = Tree();
            // A is a child of root, so this move would close a loop in the tree.
            Assert.Throws<System.InvalidOperationException>(() => root.SetParent(root.Find("A")));
        }
    }
}
