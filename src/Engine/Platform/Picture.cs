namespace Engine
{
    /// <summary>A picture loaded from an asset; the backend keeps its own texture in <see cref="BackendHandle"/>.</summary>
    public sealed class Picture
    {
        public Picture(string path, byte[] pngBytes, int width, int height)
        {
            Path = path;
            PngBytes = pngBytes;
            Width = width;
            Height = height;
        }

        public string Path { get; }
        public byte[] PngBytes { get; }
        public int Width { get; }
        public int Height { get; }
        public object? BackendHandle { get; set; }
    }
}
