/*
 * Checks the three fixed skills and the programming skills, which are loaded from a JSON asset on
 * first use and then kept. Skill.Get finds both kinds by name, while ProgrammingSkill holds the
 * loaded dictionary. Tests therefore write the asset before the first lookup that needs it.
 */
using System.Collections.Generic;
using System.Linq;
using Attribute;
using Engine;

namespace Game.Tests.Life
{
    public class SkillTests : LifeTest
    {
        [Fact]
        public void FixedSkillsHaveTheirNamesAndStartExperience()
        {
            Assert.Equal(("cooking", 10, 10), Values(Skill.Get("cooking")));
            Assert.Equal(("communicating", 10, 10), Values(Skill.Get("communicating")));
            Assert.Equal(("cv_quality", 0, 0), Values(Skill.Get("cv_quality")));
            Assert.Same(Skill.cvQuality, Skill.Get("cv_quality"));
        }

        [Fact]
        public void ProgrammingSkillsAreReadOnFirstUseInDataOrder()
        {
            // "python" appears twice: the later entry replaces the earlier one whole, so its exp
            // of 7 and its preSkills are gone, but the key keeps its first position.
            WriteAsset("Skill/programming_skills",
                "[{\"name\":\"python\",\"initialExp\":5,\"exp\":7,\"preSkills\":{\"basics\":3,\"loops\":1}}," +
                "{\"name\":\"basics\"},{\"name\":\"python\",\"initialExp\":9},{\"name\":\"sql\",\"unknown\":1}]");

            var skills = ProgrammingSkill.programmingSkills;

            Assert.Equal(new[] { "python", "basics", "sql" }, skills.Keys.ToArray());
            // The initial experience of 9 is not copied into exp, which stays 0 when the data
            // leaves it out.
            Assert.Equal(("python", 9, 0), Values(skills["python"]));
            Assert.Null(skills["python"].preSkills);
            Assert.Equal(("basics", 0, 0), Values(skills["basics"]));
            Assert.Same(skills["sql"], Skill.Get("sql"));
            // Later reads return the same dictionary, so experience gained on its skills is not
            // lost to a reload.
            Assert.Same(skills, ProgrammingSkill.programmingSkills);
        }

        [Fact]
        public void PreSkillsAreCarriedInTheirOrder()
        {
            WriteAsset("Skill/programming_skills", "[{\"name\":\"web\",\"preSkills\":{\"html\":3,\"css\":1}}]");

            var preSkills = ProgrammingSkill.Get("web").preSkills!;

            Assert.Equal(new[] { new KeyValuePair<string, int>("html", 3), new("css", 1) }, preSkills.ToArray());
        }

        [Fact]
        public void AnUnknownSkillNameIsAMissingKey()
        {
            WriteAsset("Skill/programming_skills", "[{\"name\":\"python\"}]");

            // Names are case-sensitive: "cooking" is a fixed skill, "Cooking" is not. The asset
            // has to exist, as the lookup goes on to the programming skills.
            var error = Assert.Throws<KeyNotFoundException>(() => Skill.Get("Cooking"));
            Assert.Contains("Cooking", error.Message);
        }

        /// <summary>
        /// The cases are no asset, an object in place of the list, a cut-off list, an entry without
        /// a name, a null entry, and a type tag for a skill that is not a programming skill.
        /// </summary>
        [Theory]
        [InlineData(null, typeof(AssetException))]
        [InlineData("{\"name\":\"python\"}", typeof(TypedJsonException))]
        [InlineData("[{\"name\":\"python\"", typeof(TypedJsonException))]
        [InlineData("[{\"initialExp\":3}]", typeof(System.IO.InvalidDataException))]
        [InlineData("[null]", typeof(TypedJsonException))]
        [InlineData("[{\"$type\":\"Attribute.CookingSkill, CoderDays\",\"name\":\"x\"}]", typeof(TypedJsonException))]
        public void AMissingOrMalformedAssetFailsEachUseUntilItIsFixed(string? json, System.Type error)
        {
            if (json != null)
            {
                WriteAsset("Skill/programming_skills", json);
            }

            Assert.Throws(error, () => ProgrammingSkill.programmingSkills);

            // A failed load is not remembered, so the next use reads the asset again and succeeds
            // without a restart.
            WriteAsset("Skill/programming_skills", "[{\"name\":\"python\"}]");
            Assert.Equal("python", ProgrammingSkill.Get("python").name);
        }

        [Fact]
        public void UpdateAddsToExperienceWithoutBounds()
        {
            Skill.cooking.Update(-50);

            // Unlike a State, a skill has no lower bound: 10 - 50 = -40.
            Assert.Equal(-40, Skill.cooking.exp);
            Assert.Equal(10, Skill.cooking.initialExp);
        }

        [Fact]
        public void ExperienceStopsAtTheEndsOfAnIntegerInsteadOfWrappingRound()
        {
            // Starting at 10, the first addition already passes int.MaxValue and must stop there.
            // On the negative side the second call is the one that would wrap.
            Skill.cooking.Update(int.MaxValue);
            Skill.cooking.Update(int.MaxValue);
            Skill.communicating.Update(int.MinValue);
            Skill.communicating.Update(int.MinValue);

            Assert.Equal((int.MaxValue, int.MinValue), (Skill.cooking.exp, Skill.communicating.exp));
        }

        private static (string?, int, int) Values(Skill skill) => (skill.name, skill.initialExp, skill.exp);
    }
}
