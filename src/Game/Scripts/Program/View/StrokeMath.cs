using System.Numerics;
using Engine;

namespace Program
{
    /// <summary>The geometry shared by the strokes drawn as quads: the jump curves and the sketch.</summary>
    public static class StrokeMath
    {
        /// <summary>The unit normal to the right of the way from one point to the next, or zero when they (nearly) coincide.</summary>
        public static Vector3 Normal(Vector3 from, Vector3 to)
        {
            var direction = NormalisedOrZero(to - from);
            return NormalisedOrZero(Vector3.Cross(direction, Vector3.UnitZ));
        }

        /// <summary>A mesh vertex at the point (its z dropped) in the colour.</summary>
        public static UiVertex Vertex(Vector3 position, Color32 color) => new(new Vector2(position.X, position.Y), color);

        private static Vector3 NormalisedOrZero(Vector3 vector)
        {
            var length = vector.Length();
            return length > 0.00001f ? vector / length : Vector3.Zero;
        }
    }
}
