/*
 * Turns two buttons into one signal, true for next and false for previous, and shows the current
 * pattern as a localized text.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.view;

/// <summary>Steps through the jersey's patterns.</summary>
public sealed class CustomizeClubKitPatternView : View
{
    public required Button next { get; init; }

    public required Button prev { get; init; }

    public required Label label { get; init; }

    /// <summary>Carries whether to step forward.</summary>
    public Signal<bool> advanceSignal { get; } = new();

    /// <summary>
    /// The id becomes part of the text key, so each pattern needs its own entry; null gives
    /// custom_kit_pattern_none.
    /// </summary>
    public void ShowPattern(string? patternId) => WidgetUtils.LocalizeLabel(label, $"custom_kit_pattern_{patternId ?? "none"}");

    protected override void OnCreate()
    {
        next.OnClick.Add(() => advanceSignal.Dispatch(true));
        prev.OnClick.Add(() => advanceSignal.Dispatch(false));
    }
}
