/*
 * Each frame, Process hit-tests the tree, settles hover, then handles press, move, release and
 * wheel in that order. Input.Update must already have run for the same frame, because the button
 * state comes from Input while position and wheel come from the InputFrame. A press fixes which
 * nodes get the release, click and drag until the button comes up. Drag moves and ends go through
 * SendDrag, where a handler may pass the drag on, and the other events through Send; both end in
 * Deliver, which picks the handler interface.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine
{
    /// <summary>
    /// Turns the pointer's state each frame into events for the behaviours under it. The node hit is the
    /// topmost active graphic that takes hits; an event goes to the nearest node, from the hit one upward,
    /// that has an active behaviour handling it, and to every such behaviour on that node.
    /// </summary>
    internal sealed class PointerSystem
    {
        private readonly PointerEvent pointer = new();
        private readonly List<Node> hovered = new();
        private readonly List<Node> underPointer = new();
        /// <summary>
        /// These three are chosen at the press and held across frames, so a node may be destroyed
        /// before it is used; Send checks for that. They can differ, as each is the nearest node
        /// for its own kind.
        /// </summary>
        private Node? pressNode;
        private Node? clickNode;
        private Node? dragNode;
        private Behaviour? dragReceiver;
        private bool dragging;
        /// <summary>
        /// Starts at the origin, so the first frame's Delta equals the pointer position itself.
        /// </summary>
        private Vector2 lastPosition;
        private Node? root;

        public void Process(Node root, InputFrame frame)
        {
            this.root = root;
            var position = frame.PointerPosition;
            pointer.Position = position;
            pointer.Delta = position - lastPosition;
            pointer.Wheel = frame.Wheel;
            pointer.Hit = HitTesting.Hit(root, position);
            UpdateHover();
            if (Input.PrimaryPressedThisFrame)
            {
                Press(position);
            }
            // The release frame counts as a move too, so a jump and release in one frame still
            // drags: down at (0, 0) on a draggable node and up at (10, 0) passes the default
            // threshold of 6, giving DragStart, Drag and DragEnd but no click.
            if ((Input.PrimaryHeld || Input.PrimaryReleasedThisFrame) && !Input.PrimaryPressedThisFrame)
            {
                Move(position);
            }
            if (Input.PrimaryReleasedThisFrame)
            {
                Release();
            }
            if (frame.Wheel != 0)
            {
                Send(FindHandler(pointer.Hit, PointerEventKind.Scroll), PointerEventKind.Scroll);
            }
            // Set last, because Move compares against the previous frame's position.
            lastPosition = position;
        }

        /// <summary>
        /// Sends the drag's receiver a move although the pointer stands still, because what lies under it moved
        /// (an area scrolled by itself): a dragged row then finds its place again.
        /// </summary>
        public void RepeatDragMove()
        {
            if (!dragging || root == null)
            {
                return;
            }
            // Only the movement and the hit are refreshed here; the hover lists stay as they are
            // until the next Process.
            pointer.Delta = Vector2.Zero;
            pointer.Hit = HitTesting.Hit(root, pointer.Position);
            SendDrag(PointerEventKind.Drag);
        }

        private void UpdateHover()
        {
            underPointer.Clear();
            for (var node = pointer.Hit; node != null; node = node.Parent)
            {
                underPointer.Add(node);
            }
            // Exits go out before enters, and a node in both lists gets neither. Ancestors count
            // as hovered, so moving from a child onto its parent sends only the child's exit.
            foreach (var node in hovered)
            {
                if (!underPointer.Contains(node))
                {
                    Send(node, PointerEventKind.Exit);
                }
            }
            foreach (var node in underPointer)
            {
                if (!hovered.Contains(node))
                {
                    Send(node, PointerEventKind.Enter);
                }
            }
            hovered.Clear();
            hovered.AddRange(underPointer);
        }

        private void Press(Vector2 position)
        {
            pointer.PressPosition = position;
            var focused = Focus.Current;
            // A press on the focused node or a descendant keeps the focus. This runs before the
            // Press event, so a handler that sets the focus there is not undone.
            if (focused != null && !underPointer.Contains(focused.Node))
            {
                Focus.Clear();
            }
            pressNode = FindHandler(pointer.Hit, PointerEventKind.Press);
            clickNode = FindHandler(pointer.Hit, PointerEventKind.Click);
            dragNode = FindHandler(pointer.Hit, PointerEventKind.DragStart);
            dragReceiver = null;
            SetDragging(false);
            Send(pressNode, PointerEventKind.Press);
        }

        private void Move(Vector2 position)
        {
            // The distance is a straight line from the press point. With the default threshold of
            // 6 and a press at (100, 100), (104, 104) is about 5.7 away and starts nothing, while
            // (105, 104) is about 6.4 away and starts the drag.
            if (!dragging && dragNode != null && Vector2.Distance(position, pointer.PressPosition) >= Input.DragThreshold)
            {
                SetDragging(true);
                // Discards a handover requested during an earlier event, such as Press or Enter.
                pointer.HandedTo = null;
                Send(dragNode, PointerEventKind.DragStart);
                // Must come before SendDrag, which clears HandedTo and would lose the new
                // receiver.
                TakeHandover();
                SendDrag(PointerEventKind.Drag);
            }
            else if (dragging && position != lastPosition)
            {
                SendDrag(PointerEventKind.Drag);
            }
        }

        private void Release()
        {
            Send(pressNode, PointerEventKind.Release);
            // A drag rules out the click. Without one, the pointer only has to be over clickNode
            // or a descendant now, so a press that wandered off and came back still clicks.
            if (dragging)
            {
                SendDrag(PointerEventKind.DragEnd);
            }
            else if (clickNode != null && underPointer.Contains(clickNode))
            {
                Send(clickNode, PointerEventKind.Click);
            }
            pressNode = clickNode = dragNode = null;
            dragReceiver = null;
            SetDragging(false);
        }

        /// <summary>Controls under the pointer drop their hover look while a drag goes on and take it back after.</summary>
        private void SetDragging(bool now)
        {
            if (dragging == now)
            {
                return;
            }
            dragging = now;
            // Set before the looks are refreshed, so that a look depending on it sees the new
            // value.
            Input.Dragging = now;
            foreach (var node in hovered)
            {
                var behaviours = node.BehaviourList;
                for (var i = 0; i < behaviours.Count; i++)
                {
                    if (behaviours[i] is Selectable { IsActive: true } selectable)
                    {
                        selectable.UpdateLook();
                    }
                }
            }
        }

        /// <summary>
        /// Goes to the handed-over receiver if there is one, otherwise to dragNode. Once the
        /// receiver is destroyed the event is dropped and does not fall back to dragNode. A
        /// handover made during this event applies from the next one.
        /// </summary>
        private void SendDrag(PointerEventKind kind)
        {
            pointer.HandedTo = null;
            if (dragReceiver != null)
            {
                if (!dragReceiver.IsDestroyed)
                {
                    Deliver(dragReceiver, kind);
                }
            }
            else
            {
                Send(dragNode, kind);
            }
            TakeHandover();
        }

        private void TakeHandover()
        {
            if (pointer.HandedTo != null)
            {
                dragReceiver = pointer.HandedTo;
                pointer.HandedTo = null;
            }
        }

        /// <summary>
        /// Returns null when neither the start node nor an ancestor handles the kind, which Send
        /// then ignores.
        /// </summary>
        private static Node? FindHandler(Node? start, PointerEventKind kind)
        {
            for (var node = start; node != null; node = node.Parent)
            {
                var behaviours = node.BehaviourList;
                for (var i = 0; i < behaviours.Count; i++)
                {
                    if (behaviours[i].IsActive && Handles(behaviours[i], kind))
                    {
                        return node;
                    }
                }
            }
            return null;
        }

        /// <summary>
        /// Activity is checked just before each delivery, so a behaviour that an earlier handler
        /// switched off is passed over.
        /// </summary>
        private void Send(Node? node, PointerEventKind kind)
        {
            if (node == null || node.IsDestroyed)
            {
                return;
            }
            var behaviours = node.BehaviourList;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i].IsActive)
                {
                    Deliver(behaviours[i], kind);
                }
            }
        }

        private void Deliver(Behaviour behaviour, PointerEventKind kind)
        {
            // A handler's exception is caught per behaviour, so it does not keep the event from
            // the others on the node. A behaviour without the matching interface falls through the
            // switch untouched.
            try
            {
                switch (kind)
                {
                    case PointerEventKind.Press when behaviour is IPressHandler handler:
                        handler.OnPress(pointer);
                        break;
                    case PointerEventKind.Release when behaviour is IReleaseHandler handler:
                        handler.OnRelease(pointer);
                        break;
                    case PointerEventKind.Click when behaviour is IClickHandler handler:
                        handler.OnClick(pointer);
                        break;
                    case PointerEventKind.Enter when behaviour is IEnterHandler handler:
                        handler.OnEnter(pointer);
                        break;
                    case PointerEventKind.Exit when behaviour is IExitHandler handler:
                        handler.OnExit(pointer);
                        break;
                    case PointerEventKind.DragStart when behaviour is IDragStartHandler handler:
                        handler.OnDragStart(pointer);
                        break;
                    case PointerEventKind.Drag when behaviour is IDragHandler handler:
                        handler.OnDrag(pointer);
                        break;
                    case PointerEventKind.DragEnd when behaviour is IDragEndHandler handler:
                        handler.OnDragEnd(pointer);
                        break;
                    case PointerEventKind.Scroll when behaviour is IScrollHandler handler:
                        handler.OnScroll(pointer);
                        break;
                }
            }
            catch (Exception exception)
            {
                FrameLoop.Report(exception, behaviour, kind.ToString());
            }
        }

        /// <summary>A drag goes to the nearest node that handles any part of a drag.</summary>
        private static bool Handles(Behaviour behaviour, PointerEventKind kind) => kind switch
        {
            PointerEventKind.Press => behaviour is IPressHandler,
            PointerEventKind.Click => behaviour is IClickHandler,
            PointerEventKind.DragStart => behaviour is IDragStartHandler or IDragHandler or IDragEndHandler,
            PointerEventKind.Scroll => behaviour is IScrollHandler,
            _ => false,
        };
    }
}
