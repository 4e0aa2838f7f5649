using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// The thick curved arrow from a jump row to its target row: it leaves the upper end to the right, bulges
    /// out by half the height between the ends, and comes back into the lower end. It is repainted from the ends'
    /// world positions in each frame where they (or its colour) changed while it can be seen, so it follows
    /// rows that scroll, move or are dragged; a curve its viewport hides is neither repainted nor drawn.
    /// <para>
    /// Its mesh is in its own rectangle's local units; place it on a node whose rectangle covers the code
    /// panel (as a child of the panel's clipping viewport, so that it is clipped with the rows). Only the
    /// node's position matters for the mesh; the rectangle's size decides nothing but what the node covers.
    /// </para>
    /// </summary>
    public sealed class JumpOrderCurve : MeshGraphic
    {
        /// <summary>The colour of a jump's curve: a strong blue that reads over white rows.</summary>
        public static readonly Color32 DefaultNormalColor = new(30, 100, 220, 255);

        /// <summary>The colour of a curve picked up by a drag: a deep orange, clearer over white than yellow.</summary>
        public static readonly Color32 DefaultHighlightedColor = new(240, 120, 0, 255);

        public Node? begin;
        public Node? end;
        public int pointNum = 100;
        public int maxX = 3000;
        public Color32 highlightedColor = DefaultHighlightedColor;
        public Color32 normalColor = DefaultNormalColor;
        public Color32 currentColor = DefaultNormalColor;
        public List<UiVertex[]> curveQuads = new();
        public List<UiVertex[]> pointQuads = new();
        public bool active;
        public float halfWidth = 20;

        // Kept from repaint to repaint so that a steady frame allocates nothing.
        private readonly List<Vector3> points = new();
        private readonly List<UiVertex[]> quadStorage = new();

        /// <summary>What the curve as drawn stands for; the same again needs no repaint.</summary>
        private (Vector2 Begin, Vector2 End, Vector2 At, Color32 Color, int MaxX) painted;

        /// <summary>What the last repaint was made from, and how far its quads were moved since, in local units.</summary>
        private (Vector2 Begin, Vector2 End, Vector2 At, Color32 Color, int MaxX) repainted;
        private Vector2 movedSinceRepaint;

        /// <summary>How much the two ends' moves since the repaint may differ for the curve to be moved rather than repainted: far below a pixel.</summary>
        private const float MoveTolerance = 0.01f;

        /// <summary>Where the curve from the ends as they stand lies, its width and smoothed edges included.</summary>
        private Rect bounds;

        /// <summary>Starts disabled: a curve without both ends is not drawn.</summary>
        public JumpOrderCurve() => Enabled = false;

        /// <summary>
        /// The cubic Bezier curve through the four control points at the parameter t (0 gives p0, 1 gives p3).
        /// It is summed as offsets from p0 (the weights add up to one, so this is the same curve): control points
        /// that coincide then give exactly their point, and a curve whose ends meet collapses to a point instead of
        /// rounding into tiny segments whose normals would spread them into visible blobs.
        /// </summary>
        public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
        {
            var u = 1 - t;
            return p0 + 3 * u * u * t * (p1 - p0) + 3 * u * t * t * (p2 - p0) + t * t * t * (p3 - p0);
        }

        /// <summary>Sets both ends; the curve is active, drawn and repainted exactly while both are present.</summary>
        public void SetEnds(Node? begin, Node? end)
        {
            this.begin = begin;
            this.end = end;
            active = begin != null && end != null;
            Enabled = active;
            if (active)
            {
                // At once, so that a curve shown again never shows its old mesh for a frame.
                Paint();
            }
        }

        public void Highlight() => currentColor = highlightedColor;

        public void ExitHighlight() => currentColor = normalColor;

        /// <summary>Changes the colour the curve has when it is not highlighted; one not highlighted now takes it at its next repaint.</summary>
        public void SetNormalColor(Color32 color)
        {
            if (currentColor == normalColor)
            {
                currentColor = color;
            }
            normalColor = color;
        }

        public override Rect? DrawnBounds => active ? bounds : null;

        /// <summary>Computes the curve anew from the ends' world positions and asks for the mesh to be rebuilt (nothing without both ends).</summary>
        public void Paint()
        {
            if (begin == null || end == null)
            {
                return;
            }
            curveQuads.Clear();
            painted = repainted = PaintedFrom();
            movedSinceRepaint = Vector2.Zero;
            var (upper, lower, controlX) = Shape(painted.Begin, painted.End);
            bounds = BoundsOf(upper, lower, controlX);
            SamplePoints(upper, new Vector3(controlX, upper.Y, upper.Z), new Vector3(controlX, lower.Y, lower.Z), lower);
            for (var k = 0; k < points.Count - 1; k++)
            {
                curveQuads.Add(GetQuad(points[k], points[k + 1]));
            }
            SetDirty();
        }

        /// <summary>
        /// One stroke segment between two consecutive points: its corners lie on the segment's normal, half the
        /// width to either side. The array is the curve's own storage for the next quad of
        /// <see cref="curveQuads"/>, filled anew, so it holds its values until the next repaint.
        /// </summary>
        public UiVertex[] GetQuad(Vector3 lastPoint, Vector3 curr)
        {
            var offset = StrokeMath.Normal(lastPoint, curr) * halfWidth;
            var quad = QuadStorage(curveQuads.Count);
            quad[0] = Corner(lastPoint + offset);
            quad[1] = Corner(lastPoint - offset);
            quad[2] = Corner(curr - offset);
            quad[3] = Corner(curr + offset);
            return quad;
        }

        /// <summary>A world position in the curve's own rectangle (relative to its pivot).</summary>
        public Vector2 worldPosToLocalPosInRect(Vector3 pos) =>
            Node.ScreenToLocalPoint(Canvas.WorldToScreenPoint(new Vector2(pos.X, pos.Y)));

        protected override void OnSetUp() => currentColor = normalColor;

        // After the layout step, so the curve is drawn where the rows it joins are laid out in this frame. A
        // curve out of sight only has its bounds brought up to date, which keeps its old mesh from being drawn,
        // and gives its mesh back, so that the curves of a long program hold only the meshes of those in view.
        protected override void OnLateFrame()
        {
            if (!active)
            {
                return;
            }
            var now = PaintedFrom();
            if (now == painted)
            {
                return;
            }
            var (upper, lower, controlX) = Shape(now.Begin, now.End);
            bounds = BoundsOf(upper, lower, controlX);
            if (bounds.Overlaps(Node.VisibleWorldRect()))
            {
                if (!TryMove(now))
                {
                    Paint();
                }
            }
            else
            {
                LetGoOfMesh();
            }
        }

        /// <summary>
        /// Moves the curve instead of repainting it when both ends moved alike and straight up or down since the
        /// repaint, as they do when the code panel scrolls or rows above both make room: the curve's shape then
        /// only moves, and moving its mesh costs a small part of sampling and placing it again. Measured from the
        /// repaint, not from the last move, so that rounding never adds up from frame to frame.
        /// </summary>
        private bool TryMove((Vector2 Begin, Vector2 End, Vector2 At, Color32 Color, int MaxX) now)
        {
            var beginMoved = now.Begin - repainted.Begin;
            var endMoved = now.End - repainted.End;
            if (now.At != repainted.At || now.Color != repainted.Color || now.MaxX != repainted.MaxX
                || beginMoved.X != 0 || endMoved.X != 0 || System.MathF.Abs(beginMoved.Y - endMoved.Y) > MoveTolerance)
            {
                return false;
            }
            var moved = worldPosToLocalPosInRect(new Vector3(now.Begin, 0)) - worldPosToLocalPosInRect(new Vector3(repainted.Begin, 0));
            var step = moved - movedSinceRepaint;
            movedSinceRepaint = moved;
            foreach (var quad in curveQuads)
            {
                Shift(quad, step);
            }
            Translate(step);
            painted = now;
            return true;
        }

        private (Vector2 Begin, Vector2 End, Vector2 At, Color32 Color, int MaxX) PaintedFrom() => (begin!.WorldPosition, end!.WorldPosition, Node.WorldPosition, currentColor, maxX);

        /// <summary>The curve lies within its control points' hull; its stroke and smoothed edges reach past it by its half width and a pixel.</summary>
        private Rect BoundsOf(Vector3 upper, Vector3 lower, float controlX)
        {
            var left = System.MathF.Min(System.MathF.Min(upper.X, lower.X), controlX);
            var right = System.MathF.Max(System.MathF.Max(upper.X, lower.X), controlX);
            return new Rect(left, lower.Y, right - left, upper.Y - lower.Y).Grown(halfWidth + 2);
        }

        /// <summary>
        /// Every quad of the last repaint with its two triangles, each followed by the joint to the next one.
        /// Consecutive quads stand on their own normals, so on a bend a thin wedge opens between them on the
        /// outer side; drawn, such wedges show as single-pixel holes along the stroke, so the joint (the far
        /// edge of one quad to the near edge of the next) fills them.
        /// </summary>
        protected override void PopulateMesh(MeshBuilder builder)
        {
            for (var i = 0; i < curveQuads.Count; i++)
            {
                var quad = curveQuads[i];
                builder.AddQuad(quad);
                if (i + 1 < curveQuads.Count)
                {
                    var next = curveQuads[i + 1];
                    builder.AddQuad(quad[3], quad[2], next[1], next[0]);
                }
            }
        }

        /// <summary>The curve's upper and lower ends and the x of its inner control points, for ends at these world positions.</summary>
        private (Vector3 Upper, Vector3 Lower, float ControlX) Shape(Vector2 begin, Vector2 end)
        {
            var b = new Vector3(begin, 0);
            var e = new Vector3(end, 0);
            var upper = b.Y > e.Y ? b : e;
            var lower = b.Y > e.Y ? e : b;
            return (upper, lower, ControlX(b, e, upper, lower));
        }

        private float ControlX(Vector3 b, Vector3 e, Vector3 upper, Vector3 lower)
        {
            var x = System.MathF.Max(b.X, e.X) + System.MathF.Abs((upper.Y + lower.Y) * 0.5f - e.Y);
            return x < maxX ? x : maxX;
        }

        private void SamplePoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
        {
            points.Clear();
            if (pointNum < 0)
            {
                return;
            }
            for (var i = 0; i <= pointNum; i++)
            {
                var local = worldPosToLocalPosInRect(BezierCurve(p0, p1, p2, p3, (float)i / pointNum));
                points.Add(new Vector3(local.X, local.Y, 0));
            }
        }

        private UiVertex Corner(Vector3 position) => StrokeMath.Vertex(position, currentColor);

        private UiVertex[] QuadStorage(int index)
        {
            while (quadStorage.Count <= index)
            {
                quadStorage.Add(new UiVertex[4]);
            }
            return quadStorage[index];
        }
    }
}
