namespace Engine.Raylib
{
    /// <summary>One entry of an OpenType table directory: tag, checksum, and where the table's bytes lie.</summary>
    internal readonly record struct SfntTableRecord(uint Tag, uint Checksum, int Offset, int Length)
    {
        public string TagName => new(new[] { (char)(Tag >> 24), (char)((Tag >> 16) & 0xFF), (char)((Tag >> 8) & 0xFF), (char)(Tag & 0xFF) });

        public static uint TagOf(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
    }
}
