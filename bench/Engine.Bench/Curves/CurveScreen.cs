using System.Numerics;

namespace Engine.Bench
{
    /// <summary>
    /// Ten curves of <see cref="BezierStroke"/> over a dark panel, nested like the jumps of a long program,
    /// each 100 quads rebuilt every frame: what a busy puzzle screen draws as meshes.
    /// </summary>
    public static class CurveScreen
    {
        public const string Path = "CurveScreen";
        public const int Curves = 10;

        public static Node Build(bool smoothEdges)
        {
            var screen = Widgets.Screen(Path);
            Widgets.Panel(screen, "Panel", new Rect(40, 40, 1200, 640)).Color = new Color32(30, 37, 54, 255);
            for (var i = 0; i < Curves; i++)
            {
                var curve = Widgets.Box(screen, "Curve" + i, new Rect(0, 0, 1280, 720)).AddComponent<BezierStroke>();
                curve.Upper = new Vector2(-560 + 100 * i, 300 - 20 * i);
                curve.Lower = new Vector2(-560 + 100 * i, -300 + 25 * i);
                curve.SmoothEdges = smoothEdges;
            }
            return screen;
        }
    }
}
