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
    /// The part of a frame kept as a picture is copied into a <see cref="KeptPicture"/> as it ends.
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
        private readonly DrawTimer? timer;

        public RaylibRenderer(ITextDrawer text, DrawTimer? timer)
        {
            this.text = text;
            this.timer = timer;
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
        public float PixelSize => 1 / (CanvasView.ForCurrentWindow().Scale * Density);

        /// <summary>Render pixels per window unit: above 1 on a high-density display.</summary>
        private static float Density => MathF.Max(1, RaylibApi.GetRenderWidth() / (float)Math.Max(1, RaylibApi.GetScreenWidth()));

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
            timer?.Start();
            View = CanvasView.ForCurrentWindow();
            RaylibApi.BeginDrawing();
            clips.Clear();
            clips.Add(View.Area);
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

        public void FillRect(Rect rect, Color32 color, float cornerRadius)
        {
            var area = View.ToWindow(rect);
            var radius = cornerRadius * View.Scale;
            if (radius < 0.5f)
            {
                RaylibApi.DrawRectangleRec(area, ToColor(color));
            }
            else
            {
                shapes.Fill(area, radius, Density, ToColor(color));
            }
        }

        /// <summary>An outline lying inside the rectangle, as a border does.</summary>
        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius)
        {
            var area = View.ToWindow(rect);
            var line = MathF.Max(1, thickness * View.Scale);
            var radius = cornerRadius * View.Scale;
            if (radius < 0.5f)
            {
                RaylibApi.DrawRectangleLinesEx(area, line, ToColor(color));
            }
            else
            {
                shapes.Stroke(area, radius, line, Density, ToColor(color));
            }
        }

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
            if (length <= 0 || fontSize <= 0)
            {
                return;
            }
            text.Draw(value, start, length, View.ToWindow(new Vector2(left, top)), fontSize * View.Scale, Density, ToColor(color));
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
