using System;
using System.Numerics;
using Engine;

namespace View
{
    /// <summary>
    /// A place drawn at an hour and in a weather. The shapes are laid out when the place, the light or the
    /// picture's size changes, and only painted in between; the picture is kept by the window, so a frame in
    /// which nothing changed costs it nothing. Its lower edge darkens under the caption written over it.
    /// </summary>
    public sealed class ScenePicture : Graphic
    {
        private static readonly Color32 CaptionDark = new(16, 20, 32, 200);

        private readonly UiVertex[] shade = new UiVertex[6];
        private PictureSketch? sketch;
        private Vector2 laidSize;

        /// <summary>The scenery shown: a name of <see cref="Scenery"/>'s, or one it draws as the city.</summary>
        public string PictureName { get; private set; } = "city";

        public SceneLight Light { get; private set; }

        /// <summary>How far up from the lower edge the shade under a caption reaches; 0 for none.</summary>
        public float CaptionShade { get; set; }

        protected override void OnSetUp() => Node.CacheAsPicture = true;

        public void Show(string pictureName, SceneLight light)
        {
            if (pictureName == PictureName && light == Light && sketch != null)
            {
                return;
            }
            PictureName = pictureName;
            Light = light;
            sketch = null;
        }

        protected override void Draw(IRenderer renderer, Rect rect, Vector2 pivot)
        {
            var size = new Vector2(rect.Width, rect.Height);
            if (sketch == null || size != laidSize)
            {
                sketch = new PictureSketch(rect.Width, rect.Height);
                Scenery.For(PictureName).Paint(sketch, Light);
                laidSize = size;
            }
            // A scenery lays its shapes past its edges where a row of houses runs on; the picture ends at its own.
            renderer.PushClip(rect);
            sketch.Draw(renderer, new Vector2(rect.X, rect.Y), DrawColor);
            if (CaptionShade > 0)
            {
                DrawShade(renderer, rect);
            }
            renderer.PopClip();
        }

        private void DrawShade(IRenderer renderer, Rect rect)
        {
            var top = rect.Y + Math.Min(CaptionShade, rect.Height);
            var clear = CaptionDark.WithAlpha(0);
            var c1 = new UiVertex(new Vector2(rect.X, rect.Y), CaptionDark);
            var c2 = new UiVertex(new Vector2(rect.X, top), clear);
            var c3 = new UiVertex(new Vector2(rect.Right, top), clear);
            var c4 = new UiVertex(new Vector2(rect.Right, rect.Y), CaptionDark);
            shade[0] = c1;
            shade[1] = c2;
            shade[2] = c3;
            shade[3] = c3;
            shade[4] = c4;
            shade[5] = c1;
            renderer.DrawTriangles(shade);
        }
    }
}
