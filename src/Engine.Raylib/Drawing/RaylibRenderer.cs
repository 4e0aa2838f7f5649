using System;
using System.Collections.Generic;
using System.Numerics;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// Draws the canvas into the window: each frame's view is fitted to the window's current size, the bars
    /// around it stay dark, and clipping is a scissor rectangle in window units that never leaves the canvas.
    /// The part of a frame kept as a picture is copied into a <see cref="KeptPicture"/> as it ends. What a frame's
    /// draws need made is made by a <see cref="FramePreparer"/> before the frame begins, for the same view.
    /// </summary>
    internal sealed class RaylibRenderer : IFrameOutput, IDisposable
    {
        private static readonly Color LetterboxColor = new(14, 16, 20, 255);

        private readonly ITextDrawer text;
        private readonly PictureTextures pictures = new();
        private readonly ShapeAtlas shapes = new();
        private readonly MeshBatcher meshes = new(new RlglImmediateDraw());
        private readonly List<Rectangle> clips = new();
        private readonly KeptPicture kept = new();
        private readonly FramePreparer preparer;
        private readonly DrawTimer? timer;

        /// <summary>The render pixels per window unit of the frame being drawn.</summary>
        private float density = 1;

        /// <summary>Whether the view (and the measure's start) of the frame about to begin was fixed when it was prepared.</summary>
        private bool frameFixed;

        public RaylibRenderer(ITextDrawer text, DrawTimer? timer)
        {
            this.text = text;
            this.timer = timer;
            preparer = new FramePreparer(text, shapes, pictures);
            if (timer is not null)
            {
                RaylibApi.SetTargetFPS(0);
            }
        }

        /// <summary>Whether the time of drawing is being measured: then every frame is drawn, and at once.</summary>
        public bool Measuring => timer is not null;

        /// <summary>The canvas's place in the window for the frame being drawn.</summary>
        public CanvasView View { get; private set; } = CanvasView.ForWindow(Canvas.Width, Canvas.Height);

        /// <summary>For the window's size now: meshes are built before the frame's view is fitted.</summary>
        public float PixelSize => 1 / (CanvasView.ForCurrentWindow().Scale * WindowDensity);

        /// <summary>Render pixels per window unit now: above 1 on a high-density display.</summary>
        private static float WindowDensity => MathF.Max(1, RaylibApi.GetRenderWidth() / (float)Math.Max(1, RaylibApi.GetScreenWidth()));

        /// <summary>Whether a text run draws anything.</summary>
        public static bool Shows(int length, float fontSize) => length > 0 && fontSize > 0;

        /// <summary>Fixes the frame's view for the window as it is now, and hands its draws to the preparer for that view.</summary>
        public IRenderer PrepareNextFrame()
        {
            FixFrame();
            preparer.Use(View, density);
            return preparer;
        }

        public void BeginFrame(Color32 background)
        {
            StartFrame();
            RaylibApi.ClearBackground(LetterboxColor);
            RaylibApi.DrawRectangleRec(View.Area, ToColor(background));
            ApplyClip();
        }

        /// <summary>The kept picture covers the whole window, letterbox and background too, so neither is painted under it.</summary>
        public bool BeginFrameOnKeptPicture()
        {
            if (!kept.CanShow)
            {
                return false;
            }
            StartFrame();
            kept.Show();
            ApplyClip();
            return true;
        }

        private void StartFrame()
        {
            if (!frameFixed)
            {
                FixFrame();
            }
            frameFixed = false;
            RaylibApi.BeginDrawing();
            clips.Clear();
            clips.Add(View.Area);
        }

        /// <summary>Preparing counts as drawing in the measure: it is the work drawing did before.</summary>
        private void FixFrame()
        {
            timer?.Start();
            View = CanvasView.ForCurrentWindow();
            density = WindowDensity;
            frameFixed = true;
        }

        /// <summary>The kept part is drawn on the window like the rest; it is copied away as it ends.</summary>
        public void BeginKeptPicture()
        {
        }

        public void EndKeptPicture()
        {
            RaylibApi.EndScissorMode();
            kept.Keep();
            ApplyClip();
        }

        public void EndFrame()
        {
            RaylibApi.EndScissorMode();
            RaylibApi.EndDrawing();
            timer?.Stop();
            text.EndFrame();
        }

        public void PushClip(Rect rect)
        {
            clips.Add(Intersect(clips[^1], View.ToWindow(rect)));
            ApplyClip();
        }

        public void PopClip()
        {
            if (clips.Count > 1)
            {
                clips.RemoveAt(clips.Count - 1);
            }
            ApplyClip();
        }

        public void FillRect(Rect rect, Color32 color, float cornerRadius) =>
            shapes.Draw(WindowShape.Fill(View, rect, cornerRadius), density, ToColor(color));

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius) =>
            shapes.Draw(WindowShape.Outline(View, rect, thickness, cornerRadius), density, ToColor(color));

        public void DrawPicture(Picture picture, Rect rect, Color32 tint)
        {
            if (pictures.For(picture) is not { } texture)
            {
                return;
            }
            var source = new Rectangle(0, 0, texture.Width, texture.Height);
            RaylibApi.DrawTexturePro(texture, source, View.ToWindow(rect), Vector2.Zero, 0, ToColor(tint));
        }

        public void DrawText(string value, int start, int length, float left, float top, float fontSize, Color32 color)
        {
            if (Shows(length, fontSize))
            {
                text.Draw(value, start, length, View.ToWindow(new Vector2(left, top)), fontSize * View.Scale, density, ToColor(color));
            }
        }

        /// <summary>
        /// Every three vertices one triangle, each vertex with its own colour; either winding is drawn. The mesh
        /// takes the white texel of the shapes' texture, like a rectangle, and goes out in one batch.
        /// </summary>
        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices) => meshes.Draw(vertices, View, shapes.TextureId, shapes.White);

        public void Dispose()
        {
            kept.Dispose();
            pictures.Dispose();
            shapes.Dispose();
        }

        private void ApplyClip()
        {
            var clip = clips[^1];
            var left = (int)MathF.Floor(clip.X);
            var top = (int)MathF.Floor(clip.Y);
            var right = (int)MathF.Ceiling(clip.X + clip.Width);
            var bottom = (int)MathF.Ceiling(clip.Y + clip.Height);
            RaylibApi.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        }

        private static Rectangle Intersect(Rectangle a, Rectangle b)
        {
            var left = MathF.Max(a.X, b.X);
            var top = MathF.Max(a.Y, b.Y);
            var right = MathF.Min(a.X + a.Width, b.X + b.Width);
            var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
            return new Rectangle(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));
        }

        private static Color ToColor(Color32 color) => new(color.R, color.G, color.B, color.A);
    }
}
