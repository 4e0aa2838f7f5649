using System.Collections.Generic;
using Engine;

namespace Global
{
    /// <summary>
    /// Explains instructions: one help per instruction, the one asked for at the top of the column and scrolled
    /// into view, whether it is new or was asked for before.
    /// </summary>
    public sealed class InstructionPanel : Behaviour
    {
        public const string Folder = "Instructions";

        /// <summary>The layout container that receives the help objects.</summary>
        public Node content = null!;

        /// <summary>What the panel says while it explains nothing yet; hidden by the first help.</summary>
        public Node? emptyHint;

        private readonly Dictionary<string, Node> shown = new();

        /// <summary>
        /// Puts the help of the instruction with the name id ("numadd", "jump", ...) first in the content, made
        /// the first time it is asked for. A name that is not one path segment, or that has no help, changes
        /// nothing and is logged.
        /// </summary>
        public void SetInstruction(string instructionName)
        {
            DataErrorGuard.Run("SetInstruction " + instructionName, () =>
            {
                if (!shown.TryGetValue(instructionName, out var help) || help.IsDestroyed)
                {
                    if (!Assets.IsValidName(instructionName))
                    {
                        throw new AssetException($"\"{instructionName}\" is not a valid instruction name.");
                    }
                    help = Templates.Instantiate(Folder + "/" + instructionName, content);
                    shown[instructionName] = help;
                }
                help.SiblingIndex = 0;
                emptyHint?.Hide();
                Layout.Rebuild(content);
                content.GetComponentInParent<ScrollArea>()?.ScrollTo(0);
            });
        }
    }
}
