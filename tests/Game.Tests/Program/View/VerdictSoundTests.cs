using System.Linq;
using Global;

namespace Game.Tests.ProgramView
{
    /// <summary>提交's result heard through the headless host's recorder: a rising tone for a pass, a falling one for a failed case.</summary>
    public sealed class VerdictSoundTests : PuzzleScreenTest
    {
        public VerdictSoundTests()
        {
            CopyShipped("Skill/programming_skills.json");
            CopyShipped("Conversations/conv_puzzle_solved.json");
            CopyShippedFolder("Sounds");
        }

        private int TimesPlayed(string sound) => host.Sounds.Played.Count(played => played == sound);

        [Fact]
        public void APassedVerdictPlaysItsRisingToneOnce()
        {
            BuildSumIntoA();

            Press("提交");

            Assert.Equal((1, 0), (TimesPlayed(GameSounds.Passed), TimesPlayed(GameSounds.Failed)));
        }

        [Fact]
        public void AFailedCasePlaysTheFallingToneAndNotTheRisingOne()
        {
            TapPaletteCell("return");
            Fill("a");

            Press("提交");

            Assert.Equal((0, 1), (TimesPlayed(GameSounds.Passed), TimesPlayed(GameSounds.Failed)));
        }
    }
}
