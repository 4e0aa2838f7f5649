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

        public Rect Offset(System.Numerics.Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);

        public Rect Inset(float by) => new(X + by, Y + by, System.MathF.Max(0, Width - 2 * by), System.MathF.Max(0, Height - 2 * by));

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
