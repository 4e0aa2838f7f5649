using System.Globalization;

namespace Program
{
    /// <summary>A key that the map does not hold.</summary>
    public sealed class KeyNotFoundException : Exception
    {
        public KeyNotFoundException(string mapName, int key)
            : base("映射" + mapName + "中没有键" + key.ToString(CultureInfo.InvariantCulture))
        {
        }
    }
}
