using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>
    /// A free-hand sketch layer: while the primary button is held it lays a stroke under the pointer, one quad
    /// a frame, in the layer's own colour. Each quad starts from the previous one's far edge, so a stroke has
    /// no gaps; its width is measured across the line from where the stroke began to the pointer. While the
    /// layer is disabled it reads no input and is not drawn; <see cref="Clear"/> wipes the sketch.
    /// </summary>
    public sealed class DrawCurveByMouse : MeshGraphic
    {
        public List<UiVertex[]> vertexQuadList = new();
        public Vector3 lastPoint;
        public Vector3 lastLeft;
        public Vector3 lastRight;
        public float halfWidth = 4;
        public bool isNewLine;

        /// <summary>Takes hits over its rectangle, so that while it is on, presses sketch instead of reaching what lies below.</summary>
        public DrawCurveByMouse() => HitTarget = true;

        /// <summary>The render mode of the canvas the layer is on.</summary>
        public CanvasRenderMode RenderMode { get; set; } = CanvasRenderMode.ScreenSpaceOverlay;

        /// <summary>A screen point in the layer's rectangle (relative to its pivot); the origin on a canvas of no known mode.</summary>
        public Vector3 ScreenPointToLocalPointInRectangle(Vector2 screenPoint)
        {
            var local = Vector2.Zero;
            switch (RenderMode)
            {
                case CanvasRenderMode.ScreenSpaceOverlay:
                    local = Node.WorldToLocalPoint(screenPoint);
                    break;
                case CanvasRenderMode.ScreenSpaceCamera:
                case CanvasRenderMode.WorldSpace:
                    local = Node.ScreenToLocalPoint(screenPoint);
                    break;
            }
            return new Vector3(local.X, local.Y, 0);
        }

        /// <summary>Adds one quad from the previous quad's far edge to the point, across the line from the stroke's start.</summary>
        public void DrawLine(Vector3 curr)
        {
            var normal = StrokeMath.Normal(lastPoint, curr);
            if (isNewLine)
            {
                isNewLine = false;
                lastLeft = lastPoint + normal * halfWidth;
                lastRight = lastPoint - normal * halfWidth;
            }
            var offset = normal * halfWidth;
            var currLeft = curr + offset;
            var currRight = curr - offset;
            Log.Write("lastPoint: " + Format(lastPoint) + " curr: " + Format(curr) + " normal: " + Format(normal)
                + " lastLeft: " + Format(lastLeft) + " lastRight: " + Format(lastRight)
                + " currRight: " + Format(currRight) + " currLeft:" + Format(currLeft));
            var color = Color;
            vertexQuadList.Add(new[] { StrokeMath.Vertex(lastLeft, color), StrokeMath.Vertex(lastRight, color), StrokeMath.Vertex(currRight, color), StrokeMath.Vertex(currLeft, color) });
            lastLeft = currLeft;
            lastRight = currRight;
            SetDirty();
        }

        /// <summary>Wipes every stroke; the next press starts a new one.</summary>
        public void Clear()
        {
            vertexQuadList.Clear();
            isNewLine = true;
            SetDirty();
        }

        protected override void OnFrame()
        {
            if (Input.PrimaryPressedThisFrame)
            {
                isNewLine = true;
                lastPoint = ScreenPointToLocalPointInRectangle(Input.PointerPosition);
            }
            if (Input.PrimaryHeld)
            {
                DrawLine(ScreenPointToLocalPointInRectangle(Input.PointerPosition));
            }
        }

        protected override void PopulateMesh(MeshBuilder builder)
        {
            foreach (var quad in vertexQuadList)
            {
                builder.AddQuad(quad);
            }
        }

        private static string Format(Vector3 point) =>
            string.Create(CultureInfo.InvariantCulture, $"({point.X:F2}, {point.Y:F2}, {point.Z:F2})");
    }
}
