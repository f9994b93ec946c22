/*
 * Shows or hides itself according to Data: setting a sequence fills the labels and wires the
 * button, and setting null hides the card. A press sends the sequence's id through onClickSignal,
 * which the owner supplies.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>The card of one offered tutorial: its headline, what it teaches, and a button that starts it.</summary>
public sealed class ContextTutorialPreviewRenderer : Component
{
    public required UIExtendedLocalize headerLabel { get; init; }

    public required UIExtendedLocalize bodyLabel { get; init; }

    public required Button startButton { get; init; }

    public Signal<ObjectId>? onClickSignal { get; set; }

    public TutorialSequenceVO? Data
    {
        get;
        set
        {
            field = value;
            SceneObject.SetActive(value is not null);
            // The labels keep their old text here, which does not show while the card is inactive.
            if (value is null)
            {
                return;
            }

            startButton.OnClick.Set(OnClick);
            TrySetLabel(bodyLabel, value.descriptionKey);
            TrySetLabel(headerLabel, value.headlineKey);
        }
    }

    public void OnClick()
    {
        // The signal is read at the time of the press, so it may be set before or after Data;
        // without it a press does nothing.
        if (onClickSignal is not null && Data is { } sequence)
        {
            onClickSignal.Dispatch(sequence.id);
        }
    }

    /// <summary>
    /// A null or empty key hides the label and skips the lookup. A later call with a key brings the
    /// label back.
    /// </summary>
    public static void TrySetLabel(UIExtendedLocalize label, string? key)
    {
        label.Enabled = !string.IsNullOrEmpty(key);
        label.SceneObject.SetActive(label.Enabled);
        if (label.Enabled)
        {
            label.Localize(key);
        }
    }
}
