using System;
using System.Numerics;
using Engine;

/// <summary>
/// The messages of a chat as bubbles, oldest in slot 0: the contact's white on the left, the player's green on
/// the right. Each slot is a row holding its bubble, and the bubble its text; a bubble fits its text and wraps
/// it at <see cref="maxTextWidth"/>. The slots stack from the top and scroll so that the newest shows.
/// </summary>
public sealed class ChatHistoryRegion : Behaviour
{
    public static readonly Color32 PlayerBubbleColor = new Color32(0, 255, 0, 255);
    public static readonly Color32 NpcBubbleColor = Color32.White;

    /// <summary>The widest a bubble's text runs before it wraps.</summary>
    public float maxTextWidth = 200;

    /// <summary>The room between a bubble's edge and its text, across and up.</summary>
    public Vector2 bubblePadding = new Vector2(12, 8);

    public void display(ChatHistory chatHistory)
    {
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var slot = Node.GetChild(i);
            if (i < chatHistory.messages.Count)
            {
                ShowMessage(slot, chatHistory.messages[i]);
                slot.Show();
            }
            else
            {
                slot.Hide();
            }
        }
        Layout.Rebuild(Node);
        Node.GetComponentInParent<ScrollArea>()?.ScrollTo(float.MaxValue);
    }

    /// <summary>Stores a message in the contact's history and shows that history here.</summary>
    public void addMessage(string text, ChatMessage.MessageSourceType messageSourceType, IMAccount account)
    {
        var history = ChatHistory.get(account);
        history.addMessage(new ChatMessage(text, messageSourceType));
        display(history);
    }

    private void ShowMessage(Node slot, ChatMessage message)
    {
        var bubble = slot.GetComponentInChildren<Image>(includeHidden: true) ?? throw new InvalidOperationException($"The slot \"{slot.Name}\" holds no bubble.");
        var label = bubble.Node.GetComponentInChildren<Label>(includeHidden: true) ?? throw new InvalidOperationException($"The bubble of \"{slot.Name}\" holds no text.");
        var fromPlayer = message.sourceType == ChatMessage.MessageSourceType.Player;
        bubble.Color = fromPlayer ? PlayerBubbleColor : NpcBubbleColor;
        label.Text = message.text;
        var textWidth = MathF.Min(label.PreferredWidth + 1, maxTextWidth);
        label.Node.Width = textWidth;
        label.Node.Height = label.PreferredHeight;
        var size = new Vector2(textWidth, label.Node.Height) + 2 * bubblePadding;
        bubble.Node.Size = size;
        slot.Height = size.Y;
        var side = (slot.Width - size.X) / 2;
        bubble.Node.LocalPosition = new Vector2(fromPlayer ? side : -side, 0);
    }
}
