/*
 * Starts at 10 experience, named as the key Skill.Get uses.
 */
namespace Attribute
{
    public sealed class CommunicatingSkill : Skill
    {
        public CommunicatingSkill()
        {
            name = "communicating";
            initialExp = 10;
            exp = 10;
        }
    }
}
