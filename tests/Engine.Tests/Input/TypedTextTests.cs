using System.Collections.Generic;
using Engine;

namespace Engine.Tests
{
    public sealed class TypedTextTests : HostTests
    {
        private sealed class Recorder : Behaviour
        {
            public readonly List<string> Seen = new();

            protected override void OnFrame() => Seen.Add(Input.TypedText);
        }

        /// <summary>A shortcut on a typed character (Space, a digit) reads the frame's text; the focused field still gets it too.</summary>
        [Fact]
        public void TheTextTypedInAFrameIsReadableThatFrameOnlyAndStillReachesTheFocusedField()
        {
            var recorder = Widgets.Box(Canvas.Screen, "Recorder", new Rect(0, 0, 10, 10)).AddComponent<Recorder>();
            var field = Widgets.TextInput(Canvas.Screen, "Field", new Rect(100, 100, 200, 40));
            host.Click(field.Node);
            recorder.Seen.Clear();

            host.Type("1 好");
            host.Step();

            Assert.Equal(new[] { "1 好", "" }, recorder.Seen);
            Assert.Equal("1 好", field.Text);
        }
    }
}
