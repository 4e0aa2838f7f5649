using System.Collections.Generic;
using Engine;

namespace View
{
    /// <summary>
    /// How a speaker's face looks: a colour of their own behind a silhouette, and the outline of the hair.
    /// The story's people have theirs chosen; anyone else who speaks gets one made from their name, the same
    /// every time; the narrator, hints and the television have no face.
    /// </summary>
    public sealed record SpeakerLook(Color32 Background, HairStyle Hair, Color32 HairColor)
    {
        private static readonly Color32 Dark = new(46, 40, 44, 255);
        private static readonly Color32 Grey = new(150, 148, 152, 255);

        private static readonly HashSet<string> faceless = new() { "", "旁白", "提示", "电视" };

        private static readonly Dictionary<string, SpeakerLook> cast = new()
        {
            ["王阿姨"] = new(new Color32(212, 98, 86, 255), HairStyle.Bun, new Color32(112, 104, 106, 255)),
            ["阿哲"] = new(new Color32(52, 162, 150, 255), HairStyle.Spiky, Dark),
            ["老周"] = new(new Color32(66, 108, 190, 255), HairStyle.Glasses, Grey),
            ["小美"] = new(new Color32(232, 128, 168, 255), HairStyle.Long, new Color32(86, 56, 46, 255)),
            ["大叔"] = new(new Color32(150, 110, 70, 255), HairStyle.Cap, Dark),
            ["前台晓雯"] = new(new Color32(146, 108, 208, 255), HairStyle.Ponytail, Dark),
            ["林一舟"] = new(new Color32(236, 164, 58, 255), HairStyle.Short, Dark),
        };

        private static readonly Color32[] Palette =
        {
            new(98, 150, 96, 255), new(198, 132, 64, 255), new(92, 124, 168, 255), new(176, 92, 120, 255),
            new(120, 112, 180, 255), new(70, 150, 176, 255), new(176, 150, 70, 255), new(150, 96, 80, 255),
        };

        /// <summary>The face of the speaker, or none for the narrator and those who are not people.</summary>
        public static SpeakerLook? For(string speaker)
        {
            if (faceless.Contains(speaker))
            {
                return null;
            }
            if (cast.TryGetValue(speaker, out var look))
            {
                return look;
            }
            var hash = Hash(speaker);
            var hair = (HairStyle)(hash / 8 % 7);
            return new SpeakerLook(Palette[hash % (uint)Palette.Length], hair, hash / 64 % 3 == 0 ? Grey : Dark);
        }

        /// <summary>FNV-1a over the name's characters: the same on every run, unlike the runtime's string hash.</summary>
        private static uint Hash(string text)
        {
            var hash = 2166136261u;
            foreach (var character in text)
            {
                hash = (hash ^ character) * 16777619u;
            }
            return hash;
        }
    }
}
