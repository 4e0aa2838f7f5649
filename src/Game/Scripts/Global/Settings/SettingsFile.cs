using System;
using System.IO;
using Engine;

namespace Global
{
    /// <summary>
    /// The settings' file, "settings" in the data directory: strict JSON through the game's one reader, written
    /// atomically. One that cannot be read is set aside as "settings.damaged-&lt;time&gt;", the defaults are used,
    /// and the cover says so once.
    /// </summary>
    public static class SettingsFile
    {
        public const string FileName = "settings";
        public const string DamagedNotice = "设置文件读不出来，已改名留在存档文件夹里；设置回到了默认。";

        // The settings hold no subclasses, so no type tag is ever accepted in them.
        private static readonly TypedJson json = new TypedJson(Array.Empty<Type>());

        private static string? notice;

        public static string Path => DataDirectory.Join(DataDirectory.Path, FileName);

        /// <summary>What became of a settings file that could not be read, once; none when there was nothing to say.</summary>
        public static string? TakeNotice()
        {
            var taken = notice;
            notice = null;
            return taken;
        }

        /// <summary>The settings in the file, or the defaults when there is none or it cannot be read.</summary>
        public static GameSettings Load()
        {
            try
            {
                if (!File.Exists(Path))
                {
                    return new GameSettings();
                }
                var settings = json.Read<GameSettings>(DataDirectory.ReadAllText(Path));
                if (settings.version is >= 1 and <= GameSettings.CurrentVersion)
                {
                    return settings;
                }
                return SetAside($"format {settings.version} is no format of this game");
            }
            catch (TypedJsonException error)
            {
                return SetAside(error.Message);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write("The settings could not be read: " + error.Message);
                return new GameSettings();
            }
        }

        /// <summary>Writes the settings; a failure is said in the log and the game goes on with them in memory.</summary>
        public static void Save(GameSettings settings)
        {
            try
            {
                DataDirectory.WriteAllText(Path, json.Write(settings));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Write("The settings could not be written: " + error.Message);
            }
        }

        private static GameSettings SetAside(string why)
        {
            Program.DamagedFile.SetAside(Path, why);
            notice = DamagedNotice;
            return new GameSettings();
        }
    }
}
