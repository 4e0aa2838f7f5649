using Engine;

namespace Global
{
    /// <summary>Explains instructions: each help asked for is added below the ones already shown, and scrolled into view.</summary>
    public sealed class InstructionPanel : Behaviour
    {
        public const string Folder = "Instructions";

        /// <summary>The layout container that receives the help objects.</summary>
        public Node content = null!;

        /// <summary>What the panel says while it explains nothing yet; hidden by the first help.</summary>
        public Node? emptyHint;

        /// <summary>
        /// Adds the help of the instruction with the name id ("numadd", "jump", ...) as the last child of
        /// the content. A name that is not one path segment, or that has no help, adds nothing and is logged.
        /// </summary>
        public void SetInstruction(string instructionName)
        {
            DataErrorGuard.Run("SetInstruction " + instructionName, () =>
            {
                if (!Assets.IsValidName(instructionName))
                {
                    throw new AssetException($"\"{instructionName}\" is not a valid instruction name.");
                }
                Templates.Instantiate(Folder + "/" + instructionName, content);
                emptyHint?.Hide();
                Layout.Rebuild(content);
                content.GetComponentInParent<ScrollArea>()?.ScrollTo(float.MaxValue);
            });
        }
    }
}
