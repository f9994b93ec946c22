/*
 * Turns text keys into texts of the current language and hands them to UiMessageFactory. Refuse
 * and Ask fill their bodies through VellLocalization.Format, so a body that asks for more values
 * than it gets shows its key. Toast takes no values, and a "{0}" in its body would show as it
 * stands.
 */
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The common toast and dialogs, by text keys. The values fill the body's placeholders.</summary>
public static class Notices
{
    public static void Toast(string bodyKey, string headlineKey, MessageType type = MessageType.info) =>
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get(bodyKey), VellLocalization.Get(headlineKey), null, type);

    public static void Refuse(string bodyKey, string headlineKey, params object?[] values) =>
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Format(bodyKey, values), VellLocalization.Get(headlineKey));

    public static void Ask(string bodyKey, string headlineKey, Action onYes, params object?[] values) =>
        UiMessageFactory.ShowDefaultDecisionMessage(VellLocalization.Format(bodyKey, values), VellLocalization.Get(headlineKey), onYes);
}
