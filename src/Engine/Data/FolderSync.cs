using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Engine
{
    /// <summary>
    /// Makes a folder's entries durable, so a file renamed into it survives a power cut. POSIX systems need the
    /// folder itself synced; Windows journals renames on its own, so there it does nothing.
    /// </summary>
    internal static class FolderSync
    {
        private const int ReadOnly = 0;
        private const int InvalidArgument = 22;

        public static void Flush(string folder)
        {
            if (OperatingSystem.IsWindows())
            {
                return;
            }
            var descriptor = Open(folder, ReadOnly);
            if (descriptor < 0)
            {
                // A folder that cannot be opened for reading cannot be synced; the file itself already is.
                return;
            }
            try
            {
                // Some file systems cannot sync a folder and say so; any other failure may have lost the rename.
                var error = Sync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
                if (error != 0 && error != InvalidArgument)
                {
                    throw new IOException($"The folder \"{folder}\" could not be synced (error {error}).");
                }
            }
            finally
            {
                Close(descriptor);
            }
        }

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        private static extern int Sync(int descriptor);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int descriptor);
    }
}
