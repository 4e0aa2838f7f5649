/*
 * Starts with no experience, unlike the other two fixed skills.
 */
namespace Attribute
{
    public sealed class CvQuality : Skill
    {
        public CvQuality()
        {
            name = "cv_quality";
            initialExp = 0;
            exp = 0;
        }
    }
}
