/*
 * Copies the player's money, states and skill experience out of the game's static holders and puts
 * them back. Capture fills a new instance that is written as part of SavedGame, and Restore
 * assigns its fields over the running game's values, then redraws the views. Both go through
 * AllSkills, so the skills saved and the skills looked up on restore come from one list, matched
 * by name.
 */
using System.Collections.Generic;
using Attribute;
using Engine;
using View;

namespace Global
{
    /// <summary>The save's player: money with its costs, the five states and every skill's experience.</summary>
    public sealed class SavedPlayer
    {
        public int balance;
        public int costPerDay;
        public int rent;
        public int security;
        public EnergyState energy = new EnergyState();
        public HealthState health = new HealthState();
        public TidinessState tidiness = new TidinessState();
        public EmotionState emotion = new EmotionState();
        public AnxietyState anxiety = new AnxietyState();
        /// <summary>Experience by skill name, the fixed skills and the programming skills alike.</summary>
        public OrderedDictionary<string, int> skillExp = new OrderedDictionary<string, int>();

        public static SavedPlayer Capture()
        {
            var saved = new SavedPlayer
            {
                balance = Money.balance,
                costPerDay = Money.costPerDay,
                rent = Money.rent,
                security = Money.security,
                energy = State.energy,
                health = State.health,
                tidiness = State.tidiness,
                emotion = State.emotion,
                anxiety = State.anxiety,
            };
            // Keyed by name through the indexer: a name met twice keeps the later skill's
            // experience instead of throwing, and entries follow the order of AllSkills.
            foreach (var skill in AllSkills())
            {
                saved.skillExp[skill.name!] = skill.exp;
            }
            return saved;
        }

        public void Restore()
        {
            Money.balance = balance;
            Money.costPerDay = costPerDay;
            Money.rent = rent;
            Money.security = security;
            State.energy = energy;
            State.health = health;
            State.tidiness = tidiness;
            State.emotion = emotion;
            State.anxiety = anxiety;
            RestoreSkills();
            // The views are refreshed only after all values are in place, or they would show the
            // old ones; a view that does not exist yet is skipped.
            MoneyPanel.instance?.Refresh();
            StatePanel.instance?.Refresh();
            SkillView.instance?.RefreshCurrent();
        }

        /// <summary>A skill the game no longer has is left out, said in the log; one the save lacks keeps its start.</summary>
        private void RestoreSkills()
        {
            var skills = new Dictionary<string, Skill>();
            foreach (var skill in AllSkills())
            {
                skills[skill.name!] = skill;
            }
            foreach (var (name, exp) in skillExp)
            {
                if (skills.TryGetValue(name, out var skill))
                {
                    // Sets the experience rather than adding to it: a skill at 5 with 30 saved
                    // ends at 30, and restoring again changes nothing.
                    skill.exp = exp;
                }
                else
                {
                    Log.Write("The save's skill " + name + " is no skill of this game: left out");
                }
            }
        }

        /// <summary>
        /// A skill not yielded here is neither saved nor restored, and its name in a save would be
        /// logged as unknown.
        /// </summary>
        private static IEnumerable<Skill> AllSkills()
        {
            yield return Skill.cooking;
            yield return Skill.communicating;
            yield return Skill.cvQuality;
            foreach (var skill in ProgrammingSkill.programmingSkills.Values)
            {
                yield return skill;
            }
        }
    }
}
