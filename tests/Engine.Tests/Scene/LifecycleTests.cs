/*
 * Checks when the hooks of a Behaviour run as its node enters the tree, moves, hides, shows and is
 * destroyed. Make builds nodes that each carry a Recorder, and every Recorder writes "name.hook"
 * into the one list its test holds, so the list gives the order across nodes. Tests clear that
 * list between stages, which leaves each assertion the calls made since the last clear. Hooks run
 * when a tree is put under Canvas.Screen or loaded as a screen, and frame calls when host.Step
 * runs a frame.
 */
using System.Collections.Generic;
using Engine;

namespace Engine.Tests
{
    public sealed class LifecycleTests : HostTests
    {
        private readonly List<string> calls = new();

        private sealed class Recorder : Behaviour
        {
            /// <summary>
            /// Has to be set before the behaviour joins a node, since a hook that found it null
            /// would throw; Make does so in the object initializer, ahead of node.Add.
            /// </summary>
            public List<string> Calls = null!;
            public bool HideInSetUp;

            protected override void OnSetUp()
            {
                Calls.Add(Node.Name + ".SetUp");
                // The record is written before the hide, so a test reads SetUp first and then the
                // Hidden that the hide sets off.
                if (HideInSetUp)
                {
                    Node.Hide();
                }
            }

            protected override void OnReady() => Calls.Add(Node.Name + ".Ready");

            protected override void OnFrame() => Calls.Add(Node.Name + ".Frame");

            protected override void OnHidden() => Calls.Add(Node.Name + ".Hidden");
        }

        private Node Make(string name, Node? parent, bool hideInSetUp = false)
        {
            var node = new Node(name, parent);
            node.Add(new Recorder { Calls = calls, HideInSetUp = hideInSetUp });
            return node;
        }

        [Fact]
        public void EveryFirstPhaseRunsBeforeAnySecondPhaseInTreeOrder()
        {
            // The root has no parent while the template builds it, so no hook runs until
            // Screens.Load puts the finished tree in place. Hooks that ran as each node was made
            // would give A.SetUp, A.Ready, B.SetUp instead.
            Templates.Register("Screen", () =>
            {
                var root = Make("A", null);
                Make("B", root);
                Make("C", root);
                return root;
            });
            Screens.Load("Screen");
            Assert.Equal(["A.SetUp", "B.SetUp", "C.SetUp", "A.Ready", "B.Ready", "C.Ready"], calls);
            calls.Clear();
            host.Step();
            Assert.Equal(["A.Frame", "B.Frame", "C.Frame"], calls);
        }

        /// <summary>
        /// The frame loop skips subtrees without frame calls; one given a behaviour late, moved under another parent,
        /// taken out and put back, or whose subtree was destroyed around it, is called exactly while it is in the tree.
        /// </summary>
        [Fact]
        public void FrameCallsReachEveryBehaviourWhereverItsSubtreeGoes()
        {
            var plain = new Node("P", Canvas.Screen);
            var inner = new Node("Q", plain);
            var other = new Node("S", Canvas.Screen);
            host.Step();
            Assert.Empty(calls);

            // R arrives after a frame has already passed over P and Q with nothing to call, so
            // both ancestors must learn that they now lead to a frame call.
            var late = Make("R", inner);
            StepAndExpect("R.Frame");
            inner.SetParent(other);
            StepAndExpect("R.Frame");
            late.SetParent(null);
            StepAndExpect();
            late.SetParent(plain);
            StepAndExpect("R.Frame");
            // R goes back under Q, which by now hangs under S, so destroying Q takes R with it.
            late.SetParent(inner);
            inner.Destroy();
            StepAndExpect();
            Make("T", new Node("U", plain));
            StepAndExpect("T.Frame");
            // P is left with T, two levels down, and counts 1; S lost its last one when Q was
            // destroyed and counts 0.
            Assert.Equal((1, 0), (plain.FrameBehavioursInTree, other.FrameBehavioursInTree));
        }

        /// <summary>
        /// Clearing first drops the SetUp and Ready records of nodes made just before, so the
        /// expected names are those of a single frame.
        /// </summary>
        private void StepAndExpect(params string[] expected)
        {
            calls.Clear();
            host.Step();
            Assert.Equal(expected, calls);
        }

        [Fact]
        public void ABehaviourOnAHiddenNodeSetsUpWhenFirstShownAndOnlyOnce()
        {
            var root = Make("A", null);
            var hidden = Make("H", root);
            // Hidden while the root is still detached, so H has not been set up when the tree
            // enters the screen.
            hidden.Hide();
            root.SetParent(Canvas.Screen);
            Assert.Equal(["A.SetUp", "A.Ready"], calls);
            calls.Clear();
            host.Step();
            Assert.Equal(["A.Frame"], calls);
            calls.Clear();
            hidden.Show();
            hidden.Hide();
            hidden.Show();
            // The first Show gives SetUp and Ready, Hide gives Hidden, and the second Show adds
            // nothing.
            Assert.Equal(["H.SetUp", "H.Ready", "H.Hidden"], calls);
        }

        [Fact]
        public void ANodeHiddenInItsFirstPhaseFinishesItsSetUpWhenShownAgain()
        {
            var root = Make("A", null);
            var page = Make("End", root, hideInSetUp: true);
            root.SetParent(Canvas.Screen);
            // End hides itself during the first phase, so Hidden comes before A.Ready and its own
            // Ready is held back until it is shown.
            Assert.Equal(["A.SetUp", "End.SetUp", "End.Hidden", "A.Ready"], calls);
            calls.Clear();
            page.Show();
            Assert.Equal(["End.Ready"], calls);
        }

        [Fact]
        public void DestroyAtEndOfFrameKeepsTheNodeUntilTheFrameEnds()
        {
            var root = Make("A", Canvas.Screen);
            var child = Make("B", root);
            child.DestroyAtEndOfFrame();
            // The request alone changes nothing: the child keeps its parent until the step below
            // ends the frame.
            Assert.False(child.IsDestroyed);
            Assert.Same(root, child.Parent);
            host.Step();
            Assert.True(child.IsDestroyed);
            Assert.Equal(0, root.ChildCount);
            Assert.False(Behaviour.Exists(child.GetComponent<Recorder>()));
        }

        [Fact]
        public void AFailingHandlerIsLoggedAndTheFrameGoesOn()
        {
            var lines = new List<string>();
            Log.AddSink(lines.Add);
            try
            {
                var node = new Node("Bad", Canvas.Screen);
                node.Add(new Failing());
                Make("Good", Canvas.Screen);
                calls.Clear();
                host.Step();
                Assert.Contains("Good.Frame", calls);
                Assert.Single(host.Failures);
                Assert.Contains(lines, line => line.StartsWith("OnFrame of Failing on \"Bad\" failed"));
            }
            finally
            {
                // Each mention of lines.Add makes a new delegate, but two delegates over the same
                // list and method compare equal, so this one matches the sink added above. The log
                // is shared between tests, hence the finally.
                Log.RemoveSink(lines.Add);
            }
        }

        private sealed class Failing : Behaviour
        {
            protected override void OnFrame() => throw new System.InvalidOperationException("broken");
        }
    }
}
