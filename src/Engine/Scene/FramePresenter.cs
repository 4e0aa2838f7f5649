namespace Engine
{
    /// <summary>
    /// Puts each recorded frame on the platform's renderer, but only when it differs from the frame shown last (or
    /// a redraw was asked for), so a window whose picture does not change draws nothing. Where the frame keeps a
    /// part as a picture and that part is the same as the one shown, the renderer shows its kept picture again and
    /// only the rest is drawn. A kept part that has just changed (or is new, as on a screen's first frame) is drawn
    /// without being kept, so that one which changes frame after frame (an animation under it) costs no copying and
    /// the first frame comes sooner; it is kept once it holds still. Before a frame begins, the output may be handed
    /// what it is about to draw, to make what that needs while nothing has been drawn yet.
    /// </summary>
    internal sealed class FramePresenter
    {
        private FramePicture recording = new();
        private FramePicture shown = new();
        private bool hasShown;
        private bool redrawWanted;

        /// <summary>Whether the renderer holds the kept part of the frame shown as its kept picture.</summary>
        private bool pictureKept;

        /// <summary>Starts recording a frame.</summary>
        public FramePicture Begin(Color32 background, float pixelSize)
        {
            recording.Begin(background, pixelSize);
            return recording;
        }

        /// <summary>Draws the next frame even when it is the same as the last (the window was resized or uncovered).</summary>
        public void RequestRedraw() => redrawWanted = true;

        /// <summary>Draws the recorded frame if it needs drawing; true when it did.</summary>
        public bool Present(IFrameOutput target)
        {
            if (hasShown && !redrawWanted && recording.SameAs(shown))
            {
                return false;
            }
            var kept = recording.KeptCount;
            var holdsStill = kept > 0 && hasShown && recording.SameKeptPart(shown);
            var onKeptPicture = holdsStill && pictureKept;
            var preparer = target.PrepareNextFrame();
            Prepare(preparer, onKeptPicture ? kept : 0, recording.Count);
            if (onKeptPicture && target.BeginFrameOnKeptPicture())
            {
                recording.Replay(target, 0, kept, ReplayedCommands.ClipsOnly);
            }
            else
            {
                if (onKeptPicture)
                {
                    // The kept picture no longer fits (the window was resized): its part is drawn anew after all.
                    Prepare(preparer, 0, kept);
                }
                target.BeginFrame(recording.Background);
                DrawKeptPart(target, kept, holdsStill);
            }
            recording.Replay(target, kept, recording.Count);
            target.EndFrame();
            (recording, shown) = (shown, recording);
            hasShown = true;
            redrawWanted = false;
            return true;
        }

        /// <summary>Hands the draws of the frame being recorded to the preparer, whether or not the frame is then drawn.</summary>
        public void PrepareRecording(IRenderer preparer) => Prepare(preparer, 0, recording.Count);

        private void Prepare(IRenderer? preparer, int start, int end)
        {
            if (preparer is not null)
            {
                recording.Replay(preparer, start, end, ReplayedCommands.DrawsOnly);
            }
        }

        /// <summary>Draws the kept part anew, and keeps it as a picture when it held still since the frame before.</summary>
        private void DrawKeptPart(IFrameOutput target, int kept, bool holdsStill)
        {
            if (holdsStill)
            {
                target.BeginKeptPicture();
            }
            recording.Replay(target, 0, kept);
            if (holdsStill)
            {
                target.EndKeptPicture();
            }
            pictureKept = holdsStill;
        }
    }
}
