namespace Engine
{
    /// <summary>A rectangle on the canvas: left, bottom, width, height; y grows upward.</summary>
    public readonly record struct Rect(float X, float Y, float Width, float Height)
    {
        public float Right => X + Width;
        public float Top => Y + Height;

        /// <summary>Left and bottom edges inside, right and top edges outside, so neighbours never share a point.</summary>
        public bool Contains(System.Numerics.Vector2 point) =>
            point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

        public System.Numerics.Vector2 Center => new(X + Width / 2, Y + Height / 2);

        /// <summary>Whether the two share more than an edge.</summary>
        public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

        /// <summary>The rectangle grown by the margin on every side.</summary>
        public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

        public Rect Intersect(Rect other)
        {
            var left = System.MathF.Max(X, other.X);
            var bottom = System.MathF.Max(Y, other.Y);
            var right = System.MathF.Min(Right, other.Right);
            var top = System.MathF.Min(Top, other.Top);
            return new Rect(left, bottom, System.MathF.Max(0, right - left), System.MathF.Max(0, top - bottom));
        }
    }
}
