using System.Collections.Generic;
using Engine;

namespace Engine.Tests
{
    /// <summary>
    /// A frame output that logs its frames' beginnings and ends beside their draws, and hands a preparer that logs
    /// into the same log, so a test sees what was prepared and in what order against what was drawn.
    /// </summary>
    internal sealed class LoggedOutput : LoggedRenderer, IFrameOutput
    {
        public const string Prepared = "prepared ";

        private readonly LoggedRenderer preparer;
        private bool hasKept;

        public LoggedOutput()
            : base(new List<string>(), "")
        {
            preparer = new LoggedRenderer(Log, Prepared);
        }

        /// <summary>Whether the picture kept last still fits, as it does until the window is resized.</summary>
        public bool KeptPictureFits { get; set; } = true;

        public void BeginFrame(Color32 background) => Write("begin");

        public void EndFrame() => Write("end");

        public void BeginKeptPicture() => Write("keep");

        public void EndKeptPicture()
        {
            hasKept = true;
            Write("kept");
        }

        public bool BeginFrameOnKeptPicture()
        {
            if (!hasKept || !KeptPictureFits)
            {
                return false;
            }
            Write("begin on kept picture");
            return true;
        }

        public IRenderer? PrepareNextFrame() => preparer;
    }
}
