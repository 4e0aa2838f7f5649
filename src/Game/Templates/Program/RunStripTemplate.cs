using System.Numerics;
using Engine;
using Program;

namespace GameTemplates
{
    /// <summary>
    /// The strip under the code panel. While debugging it holds the timeline of the run: how many steps have
    /// run on its left, the track over the rest, which a press or a drag moves the debugger along.
    /// </summary>
    public static class RunStripTemplate
    {
        private const float Inset = 10;
        private const float StepTextWidth = 150;

        public static DebugTimeline Build(Node root, Rect rect, ProgramController controller)
        {
            var card = Style.Card(root, "RunStrip", rect, Style.CardFill).Node;
            var timeline = card.AddComponent<DebugTimeline>();
            timeline.controller = controller;
            timeline.player = root.GetComponentInChildren<DebugPlayer>(includeHidden: true);
            var half = new Vector2(rect.Width, rect.Height) / 2;
            var content = new Node("Timeline", card) { Size = new Vector2(rect.Width, rect.Height) };
            timeline.content = content;
            timeline.stepText = Style.Text(content, "StepText", "", new Rect(-half.X + Inset, -half.Y, StepTextWidth, rect.Height), 15, Style.Ink);
            var trackLeft = -half.X + Inset + StepTextWidth;
            var track = new Node("Track", content) { Size = new Vector2(half.X - Inset - trackLeft, rect.Height), Pivot = new Vector2(0, 0.5f) };
            track.LocalPosition = new Vector2(trackLeft, 0);
            timeline.track = track.AddComponent<TimelineTrack>();
            content.Hide();
            return timeline;
        }
    }
}
