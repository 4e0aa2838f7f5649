/*
 * Checks the face beside a speaker's name and the colour behind it. The conversation view is
 * played line by line with speakers that do and do not have a face, comparing looks and the
 * title's position. The looks themselves come from the speaker's name through SpeakerLook.
 */
using System.Linq;
using View;

namespace Game.Tests.Shell
{
    public sealed class SpeakerFaceTests : MainScreenTest
    {
        public SpeakerFaceTests()
        {
            WriteStory();
        }

        [Fact]
        public void EachSpeakerHasAFaceOfTheirOwnBesideTheNameAndTheNarratorNone()
        {
            WriteAsset("Conversations/conv_chat", Json("{'lines':[{'personSpeaking':'王阿姨','content':'一'},{'personSpeaking':'旁白','content':'二'}," +
                "{'personSpeaking':'房东','content':'三'},{'personSpeaking':'阿哲','content':'四'}]}"));
            StartGame();
            var face = Conversation.speakerFace!;
            var title = Conversation.titleText;
            // The opening is spoken by 房东, so this look must return when 房东 speaks again in the
            // third line.
            var stranger = face.Look;

            Assert.NotNull(stranger);
            Assert.True(face.Enabled);
            var besideTheFace = title.Node.WorldRect.X;
            Assert.True(besideTheFace >= face.Node.WorldRect.Right, "the name stands beside the face");

            Press("聊聊");

            Assert.Equal(SpeakerLook.For("王阿姨"), face.Look);
            Assert.NotEqual(stranger, face.Look);

            Press("继续");

            Assert.Null(face.Look);
            Assert.False(face.Enabled);
            // Without a face the name moves left into its place, and it moves back with the next
            // speaker.
            Assert.Equal(face.Node.WorldRect.X, title.Node.WorldRect.X);

            Press("继续");

            Assert.Equal(stranger, face.Look);
            Assert.Equal(besideTheFace, title.Node.WorldRect.X);

            Press("继续");

            Assert.NotEqual(SpeakerLook.For("王阿姨")!.Background, face.Look!.Background);
        }

        [Fact]
        public void EveryoneTheStoryNamesHasAColourNoOneElseHas()
        {
            var cast = new[] { "王阿姨", "阿哲", "老周", "小美", "大叔", "前台晓雯", "林一舟" };

            // Two people sharing a colour would leave fewer distinct backgrounds than names.
            Assert.Equal(cast.Length, cast.Select(name => SpeakerLook.For(name)!.Background).Distinct().Count());
            Assert.All(new[] { "旁白", "提示", "" }, name => Assert.Null(SpeakerLook.For(name)));
        }
    }
}
