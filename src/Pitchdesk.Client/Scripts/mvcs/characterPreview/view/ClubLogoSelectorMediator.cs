/*
 * Shows the crest name of the previewed player and turns a press on the stepper into a signal that
 * carries him and the direction. The crest is not changed here; the label follows when the player
 * is shown again.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Steps through the crests on the previewed player's kit.</summary>
public sealed class ClubLogoSelectorMediator : Mediator<ClubLogoSelectorView>
{
    private FieldPlayerVO? _player;

    [Inject] public SelectClubLogoNextKitSignal SelectClubLogoNextKitSignal { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // A player without a club or a crest name gets the name of the first crest.
        Listen(ShowFieldPlayerPreviewSignal, player =>
            (_player, View.label.Text) = (player, player.club?.logoName ?? ClubRenderUtil.AllLogos[0]));
        Listen(View.advanceSignal, Advance);
    }

    private void Advance(bool forward)
    {
        // A step before the first player has been shown does nothing.
        if (_player is not null)
        {
            SelectClubLogoNextKitSignal.Dispatch(_player, forward);
        }
    }
}
