using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Engine
{
    /// <summary>
    /// One frame's drawing, recorded rather than drawn, so that a frame can be compared with the one on screen and
    /// drawn only when it differs. It also remembers where the last subtree that is kept as a picture
    /// (<see cref="Node.CacheAsPicture"/>) ended: everything recorded before that point is the kept part. The
    /// buffers are reused from frame to frame, so recording allocates nothing once they have grown.
    /// <para>
    /// A mesh drawn under a clip keeps only the triangles that reach into what the clips leave visible: a long
    /// curve that crosses a scrolled list shows a few of its segments, and the rest would only be sent to the
    /// renderer for its clip to throw away. What is dropped lies wholly outside the clip by more than the clip's
    /// rounding to whole pixels, so the picture is the same.
    /// </para>
    /// </summary>
    internal sealed class FramePicture : IRenderer
    {
        private PictureCommand[] commands = new PictureCommand[256];
        private UiVertex[] vertices = new UiVertex[1024];
        private int vertexCount;

        /// <summary>What the clips pushed so far leave visible, innermost last.</summary>
        private readonly List<Rect> visible = new();

        public int Count { get; private set; }

        public Color32 Background { get; private set; }

        /// <summary>How many of the commands make the kept part; 0 when nothing drawn this frame is kept.</summary>
        public int KeptCount { get; private set; }

        public float PixelSize { get; private set; } = 1;

        /// <summary>Starts an empty frame that meshes build for the given pixel size.</summary>
        public void Begin(Color32 background, float pixelSize)
        {
            Background = background;
            PixelSize = pixelSize;
            Count = 0;
            KeptCount = 0;
            vertexCount = 0;
            visible.Clear();
        }

        /// <summary>Marks everything recorded so far as the kept part (the end of a subtree kept as a picture).</summary>
        public void KeepUpToHere() => KeptCount = Count;

        /// <summary>Whether the other frame draws exactly the same picture.</summary>
        public bool SameAs(FramePicture other) => Count == other.Count && SameKeptPart(other) && SameRange(other, KeptCount, Count);

        /// <summary>Whether the other frame's kept part is the same as this one's, and drawn over the same background.</summary>
        public bool SameKeptPart(FramePicture other) =>
            KeptCount == other.KeptCount && Background == other.Background && SameRange(other, 0, KeptCount);

        /// <summary>Draws the commands from the start up to the end, or those of them that are wanted, into the target.</summary>
        public void Replay(IRenderer target, int start, int end, ReplayedCommands which = ReplayedCommands.All)
        {
            for (var i = start; i < end; i++)
            {
                var command = commands[i];
                if (Wanted(command.Kind, which))
                {
                    Replay(target, command);
                }
            }
        }

        public void PushClip(Rect rect)
        {
            visible.Add(visible.Count == 0 ? rect : visible[^1].Intersect(rect));
            Add(new PictureCommand(PictureCommandKind.PushClip, rect, default, 0, 0, null, 0, 0));
        }

        public void PopClip()
        {
            if (visible.Count > 0)
            {
                visible.RemoveAt(visible.Count - 1);
            }
            Add(new PictureCommand(PictureCommandKind.PopClip, default, default, 0, 0, null, 0, 0));
        }

        public void FillRect(Rect rect, Color32 color, float cornerRadius) =>
            Add(new PictureCommand(PictureCommandKind.FillRect, rect, color, cornerRadius, 0, null, 0, 0));

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius) =>
            Add(new PictureCommand(PictureCommandKind.StrokeRect, rect, color, thickness, cornerRadius, null, 0, 0));

        public void DrawPicture(Picture picture, Rect rect, Color32 tint) =>
            Add(new PictureCommand(PictureCommandKind.Picture, rect, tint, 0, 0, picture, 0, 0));

        public void DrawText(string text, int start, int length, float left, float top, float fontSize, Color32 color) =>
            Add(new PictureCommand(PictureCommandKind.Text, new Rect(left, top, 0, 0), color, fontSize, 0, text, start, length));

        public void DrawTriangles(ReadOnlySpan<UiVertex> triangles)
        {
            if (vertexCount + triangles.Length > vertices.Length)
            {
                Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + triangles.Length));
            }
            var kept = visible.Count == 0 ? CopyAll(triangles) : CopyShown(triangles, visible[^1].Grown(ClipSlack));
            if (kept > 0)
            {
                Add(new PictureCommand(PictureCommandKind.Triangles, default, default, 0, 0, null, vertexCount, kept));
                vertexCount += kept;
            }
        }

        /// <summary>
        /// How far beyond a clip a triangle may reach and still be kept: the renderer rounds a clip outward to whole
        /// pixels of the window, and a window unit may be several render pixels (a high-density display).
        /// </summary>
        private float ClipSlack => 1 + 4 * PixelSize;

        private int CopyAll(ReadOnlySpan<UiVertex> triangles)
        {
            triangles.CopyTo(vertices.AsSpan(vertexCount));
            return triangles.Length;
        }

        /// <summary>Copies the triangles whose bounds overlap the area, in their order; returns how many vertices it copied.</summary>
        private int CopyShown(ReadOnlySpan<UiVertex> triangles, Rect area)
        {
            var to = vertices.AsSpan(vertexCount);
            var kept = 0;
            for (var i = 0; i + 2 < triangles.Length; i += 3)
            {
                var (a, b, c) = (triangles[i].position, triangles[i + 1].position, triangles[i + 2].position);
                if (MathF.Max(a.X, MathF.Max(b.X, c.X)) >= area.X && MathF.Min(a.X, MathF.Min(b.X, c.X)) <= area.Right
                    && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= area.Y && MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) <= area.Top)
                {
                    triangles.Slice(i, 3).CopyTo(to.Slice(kept));
                    kept += 3;
                }
            }
            return kept;
        }

        private void Add(PictureCommand command)
        {
            if (Count == commands.Length)
            {
                Array.Resize(ref commands, commands.Length * 2);
            }
            commands[Count++] = command;
        }

        private static bool Wanted(PictureCommandKind kind, ReplayedCommands which)
        {
            var isClip = kind is PictureCommandKind.PushClip or PictureCommandKind.PopClip;
            return which switch
            {
                ReplayedCommands.ClipsOnly => isClip,
                ReplayedCommands.DrawsOnly => !isClip,
                _ => true,
            };
        }

        private bool SameRange(FramePicture other, int start, int end)
        {
            for (var i = start; i < end; i++)
            {
                if (!Same(commands[i], other.commands[i]) || !SameTriangles(other, commands[i]))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>A text's run compares by its own characters: the same words built anew are the same picture.</summary>
        private static bool Same(PictureCommand a, PictureCommand b)
        {
            if (a.Kind != PictureCommandKind.Text)
            {
                return a == b;
            }
            return a with { Source = null } == b with { Source = null } && b.Source is string other
                && ((string)a.Source!).AsSpan(a.Start, a.Length).SequenceEqual(other.AsSpan(b.Start, b.Length));
        }

        private bool SameTriangles(FramePicture other, PictureCommand command) =>
            command.Kind != PictureCommandKind.Triangles
            || MemoryMarshal.AsBytes(Triangles(command)).SequenceEqual(MemoryMarshal.AsBytes(other.Triangles(command)));

        private ReadOnlySpan<UiVertex> Triangles(PictureCommand command) => vertices.AsSpan(command.Start, command.Length);

        private void Replay(IRenderer target, PictureCommand command)
        {
            switch (command.Kind)
            {
                case PictureCommandKind.FillRect:
                    target.FillRect(command.Rect, command.Color, command.Size);
                    break;
                case PictureCommandKind.StrokeRect:
                    target.StrokeRect(command.Rect, command.Color, command.Size, command.Radius);
                    break;
                case PictureCommandKind.Picture:
                    target.DrawPicture((Picture)command.Source!, command.Rect, command.Color);
                    break;
                case PictureCommandKind.Text:
                    target.DrawText((string)command.Source!, command.Start, command.Length, command.Rect.X, command.Rect.Y, command.Size, command.Color);
                    break;
                case PictureCommandKind.Triangles:
                    target.DrawTriangles(Triangles(command));
                    break;
                case PictureCommandKind.PushClip:
                    target.PushClip(command.Rect);
                    break;
                case PictureCommandKind.PopClip:
                    target.PopClip();
                    break;
            }
        }
    }
}
