/*
 * Renders the same data twice in a normal run. The first pass has no new strength yet, shows a
 * question mark and sends ConfirmSignal, on which the mediator requests the level-up. When the
 * answer arrives, the mediator writes the new strength into the data and sets it again.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerLevelUp;

/// <summary>Opening it starts a player's level-up; his new strength shows once the server has answered.</summary>
public sealed class FieldPlayerLevelUpOverlayView : FieldPlayerOverlayBase<FieldPlayerLevelUpVO>
{
    private bool _hasAsked;

    public required Label strengthBeforeLabel { get; init; }
    public required Label strengthNowLabel { get; init; }
    public required Label messageLabel { get; init; }
    public required SceneObject particles { get; init; }
    public Signal ConfirmSignal { get; } = new();

    protected override void Render(FieldPlayerLevelUpVO data)
    {
        base.Render(data);
        var position = FieldPlayerUtil.GetLocalizedShortPosition(data.fieldPlayer.bestPosition);
        WidgetUtils.LocalizeLabel(
            messageLabel, "overlay_fieldplayer_level_up_text", position?.ToUpperInvariant(), data.fieldPlayer.lastName);
        strengthBeforeLabel.Text = $"{data.lastStrength}";
        strengthNowLabel.Text = data.newStrength < 1 ? "?" : $"{data.newStrength}";
        // With a last strength of 54, the first pass compares 54 with 0 and shows no particles; an
        // answer of 55 shows them.
        particles.SetActive(data.lastStrength < data.newStrength);
        SoundManager.Instance?.PlaySoundClip(Sounds.Fanfare);
        if (!_hasAsked && data.newStrength < 1)
        {
            // Set before the dispatch, so that a render during it cannot ask for a second
            // level-up.
            _hasAsked = true;
            ConfirmSignal.Dispatch();
        }
    }
}
