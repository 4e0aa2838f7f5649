using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// The headless host's renderer: it keeps track of clips and either records each frame's draw calls
    /// (tests read them in <see cref="Commands"/>) or just counts them (benchmarks). It counts the frames put on it,
    /// which the loop does only when the picture changed, and keeps a kept picture's calls the way a window keeps
    /// its pixels, so that a frame that shows it again still lists them.
    /// </summary>
    public sealed class HeadlessRenderer : IFrameOutput
    {
        private readonly List<Rect> clips = new();
        private readonly List<DrawCommand> commands = new();
        private readonly List<DrawCommand> keptCommands = new();
        private int keptFrom;
        private int keptCalls;
        private bool hasKept;

        public HeadlessRenderer(bool record) => Record = record;

        public bool Record { get; }

        /// <summary>The calls of the last frame drawn (empty unless recording).</summary>
        public IReadOnlyList<DrawCommand> Commands => commands;

        public int DrawCallCount { get; private set; }

        /// <summary>How many frames the loop has put on this renderer.</summary>
        public int FramesDrawn { get; private set; }

        /// <summary>How many times a kept picture was drawn anew, and how many times one was shown again instead.</summary>
        public (int Drawn, int ShownAgain) KeptPictures { get; private set; }

        /// <summary>A canvas unit is a pixel unless a test draws as if the window were scaled.</summary>
        public float PixelSize { get; set; } = 1;

        public void BeginFrame(Color32 background)
        {
            commands.Clear();
            clips.Clear();
            DrawCallCount = 0;
            FramesDrawn++;
        }

        public void BeginKeptPicture()
        {
            keptFrom = commands.Count;
            keptCalls = DrawCallCount;
            KeptPictures = KeptPictures with { Drawn = KeptPictures.Drawn + 1 };
        }

        public void EndKeptPicture()
        {
            keptCommands.Clear();
            for (var i = keptFrom; i < commands.Count; i++)
            {
                keptCommands.Add(commands[i]);
            }
            keptCalls = DrawCallCount - keptCalls;
            hasKept = true;
        }

        public bool BeginFrameOnKeptPicture()
        {
            if (!hasKept)
            {
                return false;
            }
            BeginFrame(default);
            commands.AddRange(keptCommands);
            DrawCallCount += keptCalls;
            KeptPictures = KeptPictures with { ShownAgain = KeptPictures.ShownAgain + 1 };
            return true;
        }

        public void EndFrame()
        {
            if (clips.Count != 0)
            {
                throw new InvalidOperationException("A clip was pushed and not popped.");
            }
        }

        public void PushClip(Rect rect) => clips.Add(clips.Count == 0 ? rect : clips[^1].Intersect(rect));

        public void PopClip() => clips.RemoveAt(clips.Count - 1);

        public void FillRect(Rect rect, Color32 color, float cornerRadius) => Add(DrawKind.FillRect, rect, color, null, 0);

        public void StrokeRect(Rect rect, Color32 color, float thickness, float cornerRadius) => Add(DrawKind.StrokeRect, rect, color, null, 0);

        public void DrawPicture(Picture picture, Rect rect, Color32 tint) => Add(DrawKind.Picture, rect, tint, picture.Path, 0);

        public void DrawText(string text, int start, int length, float left, float top, float fontSize, Color32 color)
        {
            DrawCallCount++;
            if (Record)
            {
                var metrics = HeadlessTextMetrics.Instance;
                var width = metrics.MeasureWidth(text, start, length, fontSize);
                var height = metrics.LineHeight(fontSize);
                commands.Add(new DrawCommand(DrawKind.Text, new Rect(left, top - height, width, height), color, text.Substring(start, length), 0, CurrentClip));
            }
        }

        public void DrawTriangles(ReadOnlySpan<UiVertex> vertices)
        {
            DrawCallCount++;
            if (Record)
            {
                commands.Add(new DrawCommand(DrawKind.Triangles, Bounds(vertices), vertices.Length > 0 ? vertices[0].color : default, null, vertices.Length, CurrentClip));
            }
        }

        private Rect? CurrentClip => clips.Count == 0 ? null : clips[^1];

        private void Add(DrawKind kind, Rect rect, Color32 color, string? text, int vertices)
        {
            DrawCallCount++;
            if (Record)
            {
                commands.Add(new DrawCommand(kind, rect, color, text, vertices, CurrentClip));
            }
        }

        private static Rect Bounds(ReadOnlySpan<UiVertex> vertices)
        {
            if (vertices.Length == 0)
            {
                return default;
            }
            float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
            foreach (var vertex in vertices)
            {
                left = MathF.Min(left, vertex.position.X);
                bottom = MathF.Min(bottom, vertex.position.Y);
                right = MathF.Max(right, vertex.position.X);
                top = MathF.Max(top, vertex.position.Y);
            }
            return new Rect(left, bottom, right - left, top - bottom);
        }
    }
}
