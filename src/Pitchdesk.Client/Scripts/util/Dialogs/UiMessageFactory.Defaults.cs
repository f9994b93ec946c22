/*
 * Forwards static calls to the factory held in instance, so that callers need no reference to one.
 * A null result does not prove that the factory is missing: an error message is also refused while
 * a blocking one is up, and an update prompt while another kind of dialog is current.
 */
using Pitchdesk.Engine;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.util;

// The static entry points. Without a main factory they show nothing and give null.
public sealed partial class UiMessageFactory
{
    /// <summary>
    /// Set by OnCreate of a factory with useStatic, and cleared by OnDestroy of that same factory
    /// or by the static reset.
    /// </summary>
    public static IMessageFactory? instance { get; set; }

    public static AbstractUiMessage? ShowDefaultInfoMessage(
        string infoMessage, string? headline = null, Action? callback = null, MessageType type = MessageType.info)
    {
        AbstractUiMessage? shown = null;
        // The result leaves the delegate through the captured variable, which stays null if the
        // call throws before the assignment.
        Log.Guard(() => shown = instance?.ShowInfoMessage(infoMessage, headline, callback, type));
        return shown;
    }

    public static AbstractUiMessage? ShowDefaultInfoMessage(
        string infoMessage, MenuLinkOptions option, string? headline = null, Action? callback = null,
        MessageType type = MessageType.info) =>
        instance?.ShowInfoMessage(infoMessage, option, headline, callback, type);

    public static AbstractUiMessage? ShowDefaultErrorMessage(
        string errorMessage, string? headline = null, Action? callback = null, bool isBlocking = false, string? okLabel = null) =>
        instance?.ShowErrorMessage(errorMessage, headline, callback, isBlocking, okLabel);

    public static AbstractUIDecision? ShowDefaultDecisionMessage(
        string question, string? headline, string? customOkKey, string? customAbortKey,
        Action? confirmCallback = null, Action? cancelCallback = null, bool isRewardAction = false) =>
        instance?.ShowDecisionMessage(question, headline, customOkKey, customAbortKey, confirmCallback, cancelCallback, isRewardAction);

    /// <summary>
    /// Passes null for both button keys, so UiModalDecision falls back to dialog_ok and
    /// dialog_cancel.
    /// </summary>
    public static AbstractUIDecision? ShowDefaultDecisionMessage(
        string question, string? headline = null, Action? confirmCallback = null, Action? cancelCallback = null) =>
        instance?.ShowDecisionMessage(question, headline, null, null, confirmCallback, cancelCallback);

    public static UiModalInput? ShowDefaultInputMessage(
        string inputText, string? headline = null, object? data = null,
        Action<string>? confirmCallback = null, Action<string>? cancelCallback = null) =>
        instance?.ShowInputMessage(inputText, headline, data, confirmCallback, cancelCallback);

    public static AbstractUIDecision? ShowNewRatingDialog(Action? confirmCallback = null, Action? cancelCallback = null) =>
        instance?.ShowRatingDialog(confirmCallback, cancelCallback);

    /// <summary>
    /// The result may be a prompt that was already open; the new text and callback are then
    /// dropped.
    /// </summary>
    public static UIUpdateMessage? ShowDefaultUpdateMessage(string message, string? headline, Action? confirmCallback = null) =>
        instance?.ShowUpdateMessage(message, headline, confirmCallback);
}
