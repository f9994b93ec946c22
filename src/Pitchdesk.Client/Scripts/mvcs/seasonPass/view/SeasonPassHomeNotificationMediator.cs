/*
 * Fills the home note when it registers and again at each announced update.
 */
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Hands the home note the manager's current season pass.</summary>
public sealed class SeasonPassHomeNotificationMediator : Mediator<SeasonPassHomeNotificationView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Listening covers later changes; the direct call covers a pass that was loaded before
        // this view appeared.
        Listen(SeasonPassUpdatedSignal, Show);
        Show(SeasonPassModel.Current);
    }

    private void Show(SeasonPassVO? pass)
    {
        // A null pass, or one that is no longer the model's current pass, leaves the view's data
        // as it was.
        if (pass is not null && pass == SeasonPassModel.Current)
        {
            View.Data = pass;
        }
    }
}
