using System;
using System.Globalization;
using System.IO;
using Engine;

namespace Global
{
    /// <summary>
    /// The save in the data directory, in two generations: "game_save", the newest, and "game_save.previous", the
    /// one before it. A new save moves the newest to the previous and takes its place, each file written
    /// atomically. A newest save that cannot be read is set aside as "….damaged-&lt;time&gt;" and the previous
    /// offered; a save of a later format is left where it is until the player starts a new game over it, and is
    /// then set aside as "….newer-&lt;time&gt;": nothing that cannot be read is ever written over.
    /// </summary>
    public static class SaveFile
    {
        public const string FileName = "game_save";
        public const string PreviousFileName = "game_save.previous";

        public const string OlderOfferedNotice = "最近一次的存档读不出来，已改名留在存档文件夹里；下面是上一次的存档。";
        public const string NoneReadableNotice = "存档读不出来，已改名留在存档文件夹里；只能开始新的一局。";
        public const string NewerNotice = "这个存档来自更新版本的游戏，这个版本读不了它。存档原样留着，换回新版本就能继续。";
        public const string UnreachableNotice = "存档文件夹读不了，这次只能开始新的一局。";

        public static string NewestPath => DataDirectory.Join(DataDirectory.Path, FileName);

        public static string PreviousPath => DataDirectory.Join(DataDirectory.Path, PreviousFileName);

        /// <summary>The save to continue: the newest that can be read, with what became of those that could not.</summary>
        public static SaveLookup Look()
        {
            try
            {
                // Both are read, so that a damaged previous is set aside before a new save could take its place.
                var newest = Read(NewestPath);
                var previous = Read(PreviousPath);
                if (newest.Game != null || newest.NewerKept)
                {
                    return newest;
                }
                if (previous.Game != null)
                {
                    return previous with { Notice = newest.Notice != null ? OlderOfferedNotice : null };
                }
                return previous with { Notice = previous.Notice ?? newest.Notice };
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write("The save could not be looked for: " + error.Message);
                return SaveLookup.Nothing with { Notice = UnreachableNotice };
            }
        }

        /// <summary>
        /// Writes the save as the newest, the one before becoming the previous. Called off the frame's thread by
        /// the <see cref="SaveWriter"/>; a failure is said in the log and leaves the files as they were.
        /// </summary>
        public static void Write(string text, string newestPath, string previousPath)
        {
            if (File.Exists(newestPath))
            {
                File.Move(newestPath, previousPath, overwrite: true);
            }
            DataDirectory.WriteAllText(newestPath, text);
        }

        /// <summary>
        /// The player chose a new game over saves of a later format: each is kept under a name of its own
        /// ("….newer-&lt;time&gt;"), where no save of this game is ever written.
        /// </summary>
        public static void KeepNewerAside()
        {
            foreach (var path in new[] { NewestPath, PreviousPath })
            {
                try
                {
                    if (Read(path).NewerKept)
                    {
                        MoveAside(path, path + ".newer-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture));
                    }
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    Log.Write("Could not look at the save " + path + ": " + error.Message);
                }
            }
        }

        private static void MoveAside(string path, string aside)
        {
            File.Move(path, aside);
            Log.Write("Kept the save of a newer game as " + aside);
        }

        /// <summary>One generation: none, a save, a save of a later format left in place, or a damaged one set aside.</summary>
        private static SaveLookup Read(string path)
        {
            if (!File.Exists(path))
            {
                return SaveLookup.Nothing;
            }
            try
            {
                var text = DataDirectory.ReadAllText(path);
                var header = SavedGame.Json.Read<SaveHeader>(text);
                if (header.version > SavedGame.CurrentVersion)
                {
                    Log.Write($"The save {path} is of format {header.version}, later than this game's {SavedGame.CurrentVersion}: refused and kept");
                    return new SaveLookup(null, NewerNotice, true);
                }
                var game = SavedGame.Json.Read<SavedGame>(text);
                var fault = game.Fault();
                if (fault == null)
                {
                    return new SaveLookup(game, null, false);
                }
                return SetAside(path, fault);
            }
            catch (Exception error) when (error is TypedJsonException or InvalidDataException)
            {
                return SetAside(path, error.Message);
            }
        }

        private static SaveLookup SetAside(string path, string why)
        {
            Program.DamagedFile.SetAside(path, why);
            return SaveLookup.Nothing with { Notice = NoneReadableNotice };
        }

        /// <summary>The first member of every save, read alone so that a save of any later format is recognised.</summary>
        internal sealed class SaveHeader
        {
            /// <summary>-1 when the member is absent: no format of any game.</summary>
            public int version = -1;
        }
    }
}
