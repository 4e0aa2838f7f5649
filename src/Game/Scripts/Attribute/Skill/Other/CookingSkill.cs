/*
 * Starts cooking at 10 experience; Skill.Get repeats its name as key.
 */
namespace Attribute
{
    public sealed class CookingSkill : Skill
    {
        public CookingSkill()
        {
            name = "cooking";
            initialExp = 10;
            exp = 10;
        }
    }
}
