using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Tells or asks the player something. Messages and headlines are texts; button labels are keys.</summary>
public interface IMessageFactory
{
    /// <summary>The newest dialog or toast that is still open and unanswered.</summary>
    SceneObject? currentMessage { get; }

    /// <summary>While this is up, every other error message is refused.</summary>
    AbstractUiMessage? blockingMessage { get; }

    AbstractUiMessage? ShowInfoMessage(
        string infoMessage, string? headline = null, Action? callback = null, MessageType type = MessageType.info);

    AbstractUiMessage? ShowInfoMessage(
        string infoMessage, MenuLinkOptions option, string? headline = null, Action? callback = null,
        MessageType type = MessageType.info);

    AbstractUiMessage? ShowErrorMessage(
        string errorMessage, string? headline = null, Action? callback = null, bool isBlocking = false, string? okLabel = null);

    AbstractUIDecision? ShowDecisionMessage(
        string question, string? headline = null, string? customOkKey = null, string? customAbortKey = null,
        Action? confirmCallback = null, Action? cancelCallback = null, bool isRewardAction = false);

    UiModalInput? ShowInputMessage(
        string inputText, string? headline = null, object? data = null,
        Action<string>? confirmCallback = null, Action<string>? cancelCallback = null);

    /// <summary>Opens nothing while another dialog is current.</summary>
    UIUpdateMessage? ShowUpdateMessage(string message, string? headline, Action? confirmCallback = null);

    AbstractUIDecision? ShowRatingDialog(Action? confirmCallback = null, Action? cancelCallback = null);
}
