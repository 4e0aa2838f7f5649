/*
 * Works out whether each behaviour should be active, records the changes, then runs the callbacks
 * that follow from them. Both Refresh overloads rent two lists, let Update set the new states and
 * sort the changed behaviours into them, and pass them to Finish. States are therefore settled
 * across the whole swept subtree before Finish makes its first call. Callbacks may change the tree
 * and so re-enter Refresh, which is why stages and flags are set before the call they belong to.
 */
using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Keeps every behaviour's active state in line with the tree, and runs the two-phase set-up of those that
    /// become active for the first time: all first phases, then all second phases, in tree order.
    /// </summary>
    internal static class Lifecycle
    {
        /// <summary>
        /// Spare lists, a stack rather than one fixed pair because a refresh started inside a
        /// callback needs its own while the outer one is still walking. There is no lock, so use it
        /// from one thread.
        /// </summary>
        private static readonly Stack<List<Behaviour>> pool = new();

        public static void Refresh(Node node)
        {
            if (node.IsDestroyed)
            {
                return;
            }
            var activated = Rent();
            var deactivated = Rent();
            Sweep(node, AncestorsActive(node), activated, deactivated);
            Finish(activated, deactivated);
        }

        public static void Refresh(Behaviour behaviour)
        {
            var activated = Rent();
            var deactivated = Rent();
            var nodeActive = AncestorsActive(behaviour.Node) && behaviour.Node.ActiveSelf;
            Update(behaviour, nodeActive, activated, deactivated);
            Finish(activated, deactivated);
        }

        /// <summary>
        /// Node.Destroy detaches first, which normally has already hidden the behaviour; the Hidden
        /// call here serves one still active, such as on a node that had no parent to leave.
        /// IsDestroyed is set before the last callback so that no refresh from there can activate
        /// it again.
        /// </summary>
        public static void Destroyed(Behaviour behaviour)
        {
            if (behaviour.IsActive)
            {
                behaviour.IsActive = false;
                Call(behaviour, Callback.Hidden);
            }
            behaviour.IsDestroyed = true;
            Call(behaviour, Callback.Destroyed);
        }

        /// <summary>
        /// False for a detached subtree, since its root is not the loop's. The node's own
        /// ActiveSelf is left to the caller.
        /// </summary>
        private static bool AncestorsActive(Node node)
        {
            var loop = FrameLoop.Current;
            if (loop == null || node.Root != loop.Root)
            {
                return false;
            }
            return node.Parent == null || node.Parent.ActiveInTree;
        }

        private static void Sweep(Node node, bool ancestorsActive, List<Behaviour> activated, List<Behaviour> deactivated)
        {
            var active = ancestorsActive && node.ActiveSelf && !node.IsDestroyed;
            foreach (var behaviour in node.BehaviourList)
            {
                Update(behaviour, active, activated, deactivated);
            }
            // Children are visited even when this node is inactive, because they may still need
            // switching off.
            foreach (var child in node.ChildList)
            {
                Sweep(child, active, activated, deactivated);
            }
        }

        private static void Update(Behaviour behaviour, bool nodeActive, List<Behaviour> activated, List<Behaviour> deactivated)
        {
            var now = nodeActive && behaviour.Enabled && !behaviour.IsDestroyed;
            // An unchanged behaviour enters neither list, so repeating a refresh calls nothing.
            if (now == behaviour.IsActive)
            {
                return;
            }
            behaviour.IsActive = now;
            if (!now)
            {
                behaviour.ForgetWake();
            }
            (now ? activated : deactivated).Add(behaviour);
        }

        private static void Finish(List<Behaviour> activated, List<Behaviour> deactivated)
        {
            try
            {
                foreach (var behaviour in deactivated)
                {
                    Call(behaviour, Callback.Hidden);
                }
                foreach (var behaviour in activated)
                {
                    // An earlier callback may have hidden this one; it then stays New and is set
                    // up when next activated.
                    if (behaviour.Stage == SetUpStage.New && behaviour.IsActive)
                    {
                        behaviour.Stage = SetUpStage.SetUp;
                        Call(behaviour, Callback.SetUp);
                    }
                }
                foreach (var behaviour in activated)
                {
                    // A behaviour hidden between the phases keeps stage SetUp, so its next
                    // activation skips the first loop and runs only Ready.
                    if (behaviour.Stage == SetUpStage.SetUp && behaviour.IsActive)
                    {
                        behaviour.Stage = SetUpStage.Ready;
                        Call(behaviour, Callback.Ready);
                    }
                }
            }
            finally
            {
                Return(activated);
                Return(deactivated);
            }
        }

        private static void Call(Behaviour behaviour, Callback callback)
        {
            try
            {
                switch (callback)
                {
                    case Callback.SetUp:
                        behaviour.RunSetUp();
                        break;
                    case Callback.Ready:
                        behaviour.RunReady();
                        break;
                    case Callback.Hidden:
                        behaviour.RunHidden();
                        break;
                    case Callback.Destroyed:
                        behaviour.RunDestroyed();
                        break;
                }
            }
            catch (Exception exception)
            {
                // Caught per call, so one failing behaviour does not stop the others; its stage
                // has already advanced, so the phase is not retried.
                FrameLoop.Report(exception, behaviour, callback.ToString());
            }
        }

        private static List<Behaviour> Rent() => pool.Count > 0 ? pool.Pop() : new List<Behaviour>();

        private static void Return(List<Behaviour> list)
        {
            list.Clear();
            pool.Push(list);
        }

        private enum Callback
        {
            SetUp,
            Ready,
            Hidden,
            Destroyed,
        }
    }
}
