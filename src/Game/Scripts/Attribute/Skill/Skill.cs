using View;

namespace Attribute
{
    /// <summary>A skill with experience points: three fixed skills and the programming skills of the data.</summary>
    public abstract class Skill
    {
        public string? name;
        public int initialExp;
        public int exp;

        public static CookingSkill cooking = new CookingSkill();
        public static CommunicatingSkill communicating = new CommunicatingSkill();
        public static CvQuality cvQuality = new CvQuality();

        /// <summary>
        /// Back to the values at program start: new fixed skills, and the programming skills read again
        /// at their next use. A new game starts with them.
        /// </summary>
        public static void Reset()
        {
            cooking = new CookingSkill();
            communicating = new CommunicatingSkill();
            cvQuality = new CvQuality();
            ProgrammingSkill.Unload();
        }

        /// <summary>A fixed skill by its name, otherwise the programming skill of that name (missing: KeyNotFoundException).</summary>
        public static Skill Get(string name) => name switch
        {
            "cooking" => cooking,
            "communicating" => communicating,
            "cv_quality" => cvQuality,
            _ => ProgrammingSkill.Get(name),
        };

        /// <summary>
        /// Adds the experience, which grows without bound but stops at the ends of a 32-bit integer instead of
        /// wrapping round; the skill view shows the new value and floats the change.
        /// </summary>
        public void Update(int delta)
        {
            exp = (int)System.Math.Clamp((long)exp + delta, int.MinValue, int.MaxValue);
            SkillView.instance?.ShowChange(this, delta);
        }
    }
}
