using System.Globalization;
using System.Text;
using Attribute;
using Engine;
using Global;

namespace View
{
    /// <summary>The programming skills with their starting experience, one a line; built once when it comes up.</summary>
    public sealed class SkillView : Behaviour
    {
        protected override void OnReady()
        {
            DataErrorGuard.Run("SkillView", () =>
            {
                var label = Node.GetComponentInChildren<Label>(includeHidden: true)
                    ?? throw new System.InvalidOperationException("SkillView needs a label of its own.");
                label.Text = BuildText();
            });
        }

        public static string BuildText()
        {
            var text = new StringBuilder();
            foreach (var skill in ProgrammingSkill.programmingSkills.Values)
            {
                text.Append(skill.name).Append(' ').Append(skill.initialExp.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            return text.ToString();
        }
    }
}
