using System;
using System.Collections.Generic;
using System.IO;
using Engine;

namespace Attribute
{
    /// <summary>A programming skill of the data asset "Skill/programming_skills", loaded on first use.</summary>
    public sealed class ProgrammingSkill : Skill
    {
        public const string AssetPath = "Skill/programming_skills";

        // No subclass of a programming skill exists, so no type tag is ever accepted in its data.
        private static readonly TypedJson json = new TypedJson(Array.Empty<Type>());

        private static OrderedDictionary<string, ProgrammingSkill>? loaded;

        /// <summary>Carried with the skill; nothing acts on it.</summary>
        public OrderedDictionary<string, int>? preSkills;

        /// <summary>
        /// The skills by name, in data order. Read on first use; a missing or malformed asset fails this
        /// use and is read again at the next.
        /// </summary>
        public static OrderedDictionary<string, ProgrammingSkill> programmingSkills => loaded ??= Init();

        /// <summary>Drops the loaded skills, so that the next use reads the asset again.</summary>
        internal static void Unload()
        {
            loaded = null;
        }

        public static new ProgrammingSkill Get(string name)
        {
            if (!programmingSkills.TryGetValue(name, out var skill))
            {
                throw new KeyNotFoundException($"No attribute and no programming skill is named \"{name}\".");
            }
            return skill;
        }

        /// <summary>Reads the asset; a repeated name keeps the place of its first occurrence and takes the later skill.</summary>
        public static OrderedDictionary<string, ProgrammingSkill> Init()
        {
            var skills = json.Read<List<ProgrammingSkill>>(Assets.LoadText(AssetPath));
            var map = new OrderedDictionary<string, ProgrammingSkill>();
            for (var i = 0; i < skills.Count; i++)
            {
                var skill = skills[i];
                var name = skill.name ?? throw new InvalidDataException($"{AssetPath}: entry {i} has no name.");
                map[name] = skill;
            }
            return map;
        }
    }
}
