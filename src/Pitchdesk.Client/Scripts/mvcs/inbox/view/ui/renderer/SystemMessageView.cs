/*
 * Shows the announcement set as Data and reports its closing through closeSignal. The setter first
 * removes a blocking dialog that no longer applies, then stores the value and shows it. IsBlocking
 * tells the mediator whether a dialog is really up.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;

/// <summary>Shows a server announcement: a blocking one as a dialog without a button, any other as a notice.</summary>
public sealed class SystemMessageView : View, IRenderer<SystemMessageVO>
{
    private AbstractUiMessage? _currentBlockingMessage;

    public bool showUpdateAndNotBlockingMessage { get; init; } = true;

    public Signal<SystemMessageVO> closeSignal { get; } = new();

    /// <summary>A blocking dialog stays only for as long as its own message is set.</summary>
    public SystemMessageVO? Data
    {
        get;
        set
        {
            // Compares with the previous value, so it must run before the assignment. Setting the
            // same blocking message again leaves its dialog standing; null, a notice or another id
            // removes it.
            if (value is not { isBlocking: true } || value.id != field?.id)
            {
                UnblockMessage();
            }

            field = value;
            if (value is not null)
            {
                Show(value);
            }
        }
    }

    public bool IsBlocking => _currentBlockingMessage.Exists();

    public void UnblockMessage()
    {
        _currentBlockingMessage?.SceneObject.DestroyImmediate();
        // Clearing the reference lets Show open the next blocking dialog in the same setter call.
        _currentBlockingMessage = null;
    }

    private static string Translate(IDictionary<string, string>? texts, string part)
    {
        var current = VellLocalization.language.ToLowerInvariant();
        var fallback = VellLocalization.knownLanguages[0].ToLowerInvariant();
        // The current language is tried first, then the first known one, both in lower case, so
        // the texts need lower-case keys. With neither, the error is logged and the part stays
        // empty.
        if (texts is not null && (texts.TryGetValue(current, out var text) || texts.TryGetValue(fallback, out text)))
        {
            return text;
        }

        Log.Error($"system message {part} does not contain a {part} for {current} nor for {fallback}");
        return "";
    }

    private void Show(SystemMessageVO message)
    {
        var (headline, text) = (Translate(message.header, "header"), Translate(message.body, "body"));
        // A blocking message set again while its dialog is up matches neither branch, so no second
        // dialog opens.
        if (message.isBlocking && !IsBlocking)
        {
            _currentBlockingMessage = UiMessageFactory.ShowDefaultErrorMessage(text, headline, Close, isBlocking: true);
        }
        else if (!message.isBlocking && showUpdateAndNotBlockingMessage)
        {
            UiMessageFactory.ShowDefaultUpdateMessage(text, headline, Close);
        }

        // Captures the message that was shown, so the signal carries that one even if Data has
        // changed since.
        void Close() => closeSignal.Dispatch(message);
    }
}
