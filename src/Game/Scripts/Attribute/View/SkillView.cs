using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Attribute;
using Engine;
using Global;

namespace View
{
    /// <summary>
    /// Every skill with its starting experience, one a line, built once when it comes up; beside it, line for
    /// line, the experience each has now, kept up to date. Every change of a skill floats under the control
    /// that shows the skills.
    /// </summary>
    public sealed class SkillView : Behaviour
    {
        public static SkillView? instance;

        /// <summary>The experience each skill has now, in the order of the starting text.</summary>
        public Label? currentExpText;

        /// <summary>Where the changes float: the control that drops the skills down.</summary>
        public Node? changeAnchor;

        protected override void OnReady()
        {
            instance = this;
            DataErrorGuard.Run("SkillView", () =>
            {
                var label = Node.GetComponentInChildren<Label>(includeHidden: true)
                    ?? throw new System.InvalidOperationException("SkillView needs a label of its own.");
                label.Text = BuildText();
                ShowCurrent();
            });
        }

        protected override void OnDestroyed()
        {
            Registration.Forget(ref instance, this);
        }

        /// <summary>
        /// Every skill the player has, one a line with its starting experience: the programming skills in the
        /// order of their data, then cooking, communicating and the CV, which conversations raise as well.
        /// </summary>
        public static string BuildText() => BuildLines(skill => DisplayName(skill) + " " + skill.initialExp.ToString(CultureInfo.InvariantCulture));

        /// <summary>The experience of each skill now, one a line, beside the starting text.</summary>
        public static string BuildCurrentText() => BuildLines(skill => "→ " + skill.exp.ToString(CultureInfo.InvariantCulture));

        private static string BuildLines(System.Func<Skill, string> line)
        {
            var text = new StringBuilder();
            foreach (var skill in AllSkills())
            {
                text.Append(line(skill)).Append('\n');
            }
            return text.ToString();
        }

        private static IEnumerable<Skill> AllSkills()
        {
            foreach (var skill in ProgrammingSkill.programmingSkills.Values)
            {
                yield return skill;
            }
            yield return Skill.cooking;
            yield return Skill.communicating;
            yield return Skill.cvQuality;
        }

        /// <summary>What the player reads for a skill: the fixed skills in Chinese, a programming skill by its name.</summary>
        public static string DisplayName(Skill skill) => skill switch
        {
            CookingSkill => "厨艺",
            CommunicatingSkill => "沟通",
            CvQuality => "简历",
            _ => skill.name ?? "",
        };

        public void ShowChange(Skill skill, int delta)
        {
            RefreshCurrent();
            if (delta != 0 && changeAnchor != null)
            {
                ChangeFloats.instance?.Show(changeAnchor, DisplayName(skill) + " " + MoneyPanel.Signed(delta), delta > 0);
            }
        }

        /// <summary>Shows the experience each skill has now; skills that cannot be read are said in the log.</summary>
        public void RefreshCurrent()
        {
            DataErrorGuard.Run("SkillView", ShowCurrent);
        }

        private void ShowCurrent()
        {
            if (currentExpText != null)
            {
                currentExpText.Text = BuildCurrentText();
            }
        }
    }
}
