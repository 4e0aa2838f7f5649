using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace View
{
    /// <summary>
    /// Short tags that float up under a value when it changes ("情绪 +2" under the emotion pill), in green for a
    /// change that does the player good and red for one that does harm, and fade. Changes that come together
    /// at one value stack under it. The tags are the children of its node, made by the template and reused.
    /// While something covers the screen (the new day's card), the changes made under it wait and rise once it
    /// has gone, so the player sees what the night cost.
    /// </summary>
    public sealed class ChangeFloats : Behaviour
    {
        public const float LifeSeconds = 1.8f;
        public const float TagHeight = 26;
        public const float Rise = 12;

        public static ChangeFloats? instance;

        public Color32 goodInk = new(20, 128, 72, 255);
        public Color32 badInk = new(196, 40, 40, 255);
        public Color32 fill = new(255, 255, 255, 240);

        private readonly List<Shown> shown = new();
        private int next;
        private bool held;

        private sealed class Shown
        {
            public Node? anchor;
            public double since;
            public Vector2 start;
            public bool above;
            public bool waiting;
        }

        protected override void OnSetUp()
        {
            instance = this;
            for (var i = 0; i < Node.ChildCount; i++)
            {
                Node.GetChild(i).Hide();
                shown.Add(new Shown());
            }
        }

        protected override void OnDestroyed()
        {
            Global.Registration.Forget(ref instance, this);
        }

        /// <summary>Floats the text under the anchor, below the tags still floating there.</summary>
        public void Show(Node anchor, string text, bool good) => Float(anchor, text, good, above: false);

        /// <summary>Floats the text over the anchor: a control at the bottom of its card says so where it can be read.</summary>
        public void ShowAbove(Node anchor, string text, bool good) => Float(anchor, text, good, above: true);

        /// <summary>Something covers the screen: the tags that come now wait for <see cref="Release"/>.</summary>
        public void Hold()
        {
            held = true;
        }

        /// <summary>The cover has gone: the tags that waited under it start rising now, in the order they came.</summary>
        public void Release()
        {
            held = false;
            for (var i = 0; i < shown.Count; i++)
            {
                var index = (next + i) % shown.Count;
                if (shown[index].waiting)
                {
                    Start(index);
                }
            }
        }

        private void Float(Node anchor, string text, bool good, bool above)
        {
            if (shown.Count == 0)
            {
                return;
            }
            var index = next;
            next = (next + 1) % shown.Count;
            var tag = Node.GetChild(index);
            tag.Hide();
            var label = tag.GetComponentInChildren<Label>(includeHidden: true)!;
            label.Text = text;
            label.Color = good ? goodInk : badInk;
            var width = label.PreferredWidth + 20;
            tag.Size = new Vector2(width, TagHeight);
            label.Node.Size = new Vector2(width, TagHeight);
            shown[index].anchor = anchor;
            shown[index].above = above;
            shown[index].waiting = held;
            if (!held)
            {
                Start(index);
            }
        }

        /// <summary>Puts the tag at its anchor, under (or over) the tags floating there now, and lets it rise.</summary>
        private void Start(int index)
        {
            var anchor = shown[index].anchor!;
            var rect = anchor.WorldRect;
            var stacked = StackedAt(anchor, index) * (TagHeight + 4);
            shown[index].waiting = false;
            shown[index].since = Time.Seconds;
            shown[index].start = shown[index].above
                ? new Vector2(rect.Center.X, rect.Top + TagHeight / 2 + 2 + stacked)
                : new Vector2(rect.Center.X, rect.Y - TagHeight / 2 - 6 - stacked);
            var tag = Node.GetChild(index);
            tag.LocalPosition = shown[index].start;
            tag.Show();
            Fade(index, 1);
            // A change may come between frames (a screen that loads, a handler), and the float must rise from there.
            WakeNextFrame();
        }

        protected override void OnFrame()
        {
            var rising = false;
            for (var i = 0; i < shown.Count; i++)
            {
                var tag = Node.GetChild(i);
                if (!tag.ActiveSelf)
                {
                    continue;
                }
                var age = (float)(Time.Seconds - shown[i].since);
                if (age >= LifeSeconds)
                {
                    tag.Hide();
                    shown[i].anchor = null;
                    continue;
                }
                tag.LocalPosition = shown[i].start + new Vector2(0, Rise * age / LifeSeconds);
                Fade(i, age < LifeSeconds * 0.6f ? 1 : (LifeSeconds - age) / (LifeSeconds * 0.4f));
                rising = true;
            }
            if (rising)
            {
                // A resting window runs frames only when asked: a float rises and fades by itself.
                WakeNextFrame();
            }
        }

        private int StackedAt(Node anchor, int except)
        {
            var count = 0;
            for (var i = 0; i < shown.Count; i++)
            {
                if (i != except && shown[i].anchor == anchor && Node.GetChild(i).ActiveSelf)
                {
                    count++;
                }
            }
            return count;
        }

        private void Fade(int index, float opacity)
        {
            var tag = Node.GetChild(index);
            if (tag.GetComponent<Image>() is { } background)
            {
                background.Color = fill with { A = (byte)(fill.A * opacity) };
            }
            var label = tag.GetComponentInChildren<Label>(includeHidden: true)!;
            label.Color = label.Color with { A = (byte)(255 * opacity) };
        }
    }
}
