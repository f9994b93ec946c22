using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A message that is shown once: a modal one or a toast.</summary>
public abstract class AbstractUiMessage : Component
{
    public enum MessageType
    {
        info = 0,
        error = 1,
    }

    /// <summary>Runs when the player acknowledges the message.</summary>
    public Action? callback { get; set; }

    /// <summary>The message and the headline are texts; <paramref name="customOk"/> is a key.</summary>
    public abstract AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking = false, string? customOk = null, MessageType type = MessageType.info);

    /// <summary>Only toasts can link to a screen; other messages ignore the option.</summary>
    public virtual AbstractUiMessage ShowNotification(
        string message, string? headline, bool isBlocking, MenuLinkOptions option, string? customOk, MessageType type) =>
        ShowNotification(message, headline, isBlocking, customOk, type);
}
