using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// A scratch layer over the program for sketching by hand (circling rows, drawing where a loop goes), with
    /// its controls: 草稿 switches the pen on and off, 擦除 wipes the sketch. While the pen is off the layer
    /// takes no input and is not shown, so rows are tapped and dragged as before; the sketch comes back with it.
    /// </summary>
    public static class SketchLayer
    {
        public const string PenCaption = "草稿";
        public const string WipeCaption = "擦除";

        /// <summary>A red pen, clear of the blue curves and the orange highlight.</summary>
        private static readonly Color32 PenColor = new(220, 45, 45, 255);

        private const float PenHalfWidth = 3;
        private const float ControlHeight = 40;
        private const float PenWidth = 96;
        private const float WipeWidth = 80;
        private const float ControlGap = 10;

        /// <summary>How far left of their right end the sketch controls reach.</summary>
        public const float ControlsWidth = PenWidth + ControlGap + WipeWidth;

        /// <summary>The layer over <paramref name="over"/>, clipped to it, and its controls ending at <paramref name="controlsRight"/>.</summary>
        public static DrawCurveByMouse Build(Node screen, Rect over, float controlsRight, float controlsBottom)
        {
            var area = Widgets.Box(screen, "SketchArea", over);
            area.ClipsChildren = true;
            var sketch = Widgets.Box(area, "Sketch", Widgets.Centred(over.Width, over.Height)).AddComponent<DrawCurveByMouse>();
            sketch.Color = PenColor;
            sketch.halfWidth = PenHalfWidth;
            sketch.Enabled = false;
            var wipeLeft = controlsRight - WipeWidth;
            var pen = Widgets.Toggle(screen, "SketchPen", PenCaption, new Rect(wipeLeft - ControlGap - PenWidth, controlsBottom, PenWidth, ControlHeight));
            pen.ValueChanged.Add(on => sketch.Enabled = on);
            var wipe = Style.Button(screen, "SketchWipe", WipeCaption, new Rect(wipeLeft, controlsBottom, WipeWidth, ControlHeight), Style.Quiet);
            wipe.Clicked.Add(sketch.Clear);
            return sketch;
        }
    }
}
