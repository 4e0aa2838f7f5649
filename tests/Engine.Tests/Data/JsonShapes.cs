using System.Collections.Generic;

namespace Engine.Tests.Data
{
    // Small class families to write and read with TypedJson.

    public enum Size
    {
        Small = 0,
        Large = 1,
    }

    public abstract class Shape
    {
        public string? name;
        public Size size;
    }

    public class Circle : Shape
    {
        public int radius = 1;
        private int secret = 9;
        public static int created = 0;
        public readonly int fixedValue = 3;

        public int Secret => secret;

        public int Area { get; set; }
    }

    public class Square : Shape
    {
        public int side;
    }

    public class Drawing
    {
        /// <summary>How many drawings have been made, so a test can tell that a refused text made none.</summary>
        public static int made;

        public List<Shape> shapes = new();
        public Shape? highlighted;
        public Circle? origin;
        public SortedDictionary<int, int> weights = new();
        public int version = 1;
        public bool framed;

        public Drawing()
        {
            made++;
        }
    }
}
