using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using Pitchdesk.Mvcs;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerLevelUp;

/// <summary>Asks for the level-up, and shows its result or closes the overlay.</summary>
public sealed class FieldPlayerLevelUpOverlayMediator : FieldPlayerOverlayMediator<FieldPlayerLevelUpVO, FieldPlayerLevelUpOverlayView>
{
    [Inject] public FieldPlayerLevelUpSignal LevelUpSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpCompletedSignal CompletedSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpFailedSignal FailedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.ConfirmSignal, () => LevelUpSignal.Dispatch(View.FieldPlayer!));
        Listen(CompletedSignal, OnFieldPlayerUpdate);
        Listen(FailedSignal, OnFail);
        AskForRatingAfterClosing(RatingTrigger.PostFpLevelUp);
    }

    private void OnFieldPlayerUpdate(FieldPlayerVO player)
    {
        if (!ReferenceEquals(player, View.FieldPlayer) || View.Parameter is not { OverlayDataVO: { newStrength: 0 } data })
        {
            return;
        }

        // A player who has reached his potential, or gains less than a whole point, levels up without a change to
        // show: the overlay goes rather than announce the same strength twice.
        if ((int)player.strength <= data.lastStrength)
        {
            View.OnClose();
            return;
        }

        data.newStrength = (int)player.strength;
        SetData(View.Parameter);
    }

    private void OnFail(FieldPlayerVO player)
    {
        if (ReferenceEquals(player, View.FieldPlayer))
        {
            View.OnClose();
        }
    }
}
