/*
 * Answers a click on the lineup button by switching to the lineup screen, with the club's next
 * unfinished match as its context.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public sealed class LineupLinkMediator : Mediator<LineupLinkView>
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    /// <summary>
    /// The match is looked up at the click, not at registration, so it is current without listening
    /// for match updates.
    /// </summary>
    protected override void OnRegister() => Listen(View.PrepareSignal, () => SwitchMenuSignal.Dispatch(
        HomeRequests.Lineup(MatchUtil.GetNextMatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub), includeRunning: true))));
}
