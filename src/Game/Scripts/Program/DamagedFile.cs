using System;
using System.Globalization;
using System.IO;
using Engine;

namespace Program
{
    /// <summary>A player's file that cannot be read is renamed out of the way, never deleted, so nothing of it is lost.</summary>
    public static class DamagedFile
    {
        /// <summary>Renames the file to "name.damaged-&lt;time&gt;" beside it and logs why; returns the new name, or null when even that failed.</summary>
        public static string? SetAside(string path, string why)
        {
            var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
            try
            {
                File.Move(path, aside);
                Log.Write($"Set aside the damaged file {path} as {aside}: {why}");
                return Path.GetFileName(aside);
            }
            catch (System.Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write($"Could not set aside the damaged file {path} ({why}): {error.Message}");
                return null;
            }
        }
    }
}
