using System;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Engine.Raylib
{
    /// <summary>
    /// The picture the window shows in the task bar and the window list. A macOS window has none of its own (the
    /// application bundle's icon stands for it), so there the window layer ignores it.
    /// </summary>
    internal static class WindowIcon
    {
        /// <summary>Sets the icon from a picture asset; an icon that cannot be loaded is logged and the window keeps the default.</summary>
        public static void Set(string? assetPath)
        {
            if (assetPath == null)
            {
                return;
            }
            Picture picture;
            try
            {
                picture = Assets.LoadPicture(assetPath);
            }
            catch (Exception exception) when (exception is AssetException or System.IO.IOException)
            {
                Log.Write($"Window icon not set: {exception.Message}");
                return;
            }
            var image = RaylibApi.LoadImageFromMemory(".png", picture.PngBytes);
            if (!RaylibApi.IsImageValid(image))
            {
                Log.Write($"Window icon not set: {assetPath} is no picture");
                return;
            }
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            RaylibApi.SetWindowIcon(image);
            RaylibApi.UnloadImage(image);
        }
    }
}
