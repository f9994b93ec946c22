/*
 * Tells the scroll view whether the screen has an opponent's page, and turns the view's report
 * that the page is showing into a tracking trigger. The view type is applied once on registration
 * and again on each change.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.lineup.config;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.view;

/// <summary>Opens the opponent's page when there is one, and records that the manager has looked at it.</summary>
public sealed class LineupScrollMediator : Mediator<LineupScrollView>
{
    [Inject] public LineupBootstrap LineupBootstrap { get; set; } = null!;
    [Inject] public ViewTypeChangedSignal ViewTypeChangedSignal { get; set; } = null!;
    [Inject] public ClubSnapShotsUpdatedSignal ClubSnapShotsUpdatedSignal { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.SetViewType(LineupBootstrap.viewType);
        Listen(ViewTypeChangedSignal, View.SetViewType);
        // Runs the view's page handling again, so a snapshot arriving while the opponent's page is
        // centred triggers the tracking too.
        Listen(ClubSnapShotsUpdatedSignal, _ => View.Refresh());
        Listen(View.OpponentShownSignal, () => TrackTriggerSignal.Dispatch(new TriggerData { Type = TriggerType.CheckNextOpponentLineup }, true));
    }
}
