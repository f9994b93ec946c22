/*
 * Keeps the shown match day and feeds MatchListView from the match and league models. Paging,
 * match and club signals, and league changes all end in Show, which stores the day, sets the
 * paging buttons and hands over the matches. Days count from 0 here; the view adds 1 for its
 * headline.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>Pages through the current league's match days, starting from the own club's next match.</summary>
public sealed class MatchListMediator : Mediator<MatchListView>
{
    /// <summary>
    /// Negative means that no day has been found yet.
    /// </summary>
    private int _matchDay = -1;

    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal LeagueUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// Falls back to the last finished league match once no next one exists, and to -1 if there is
    /// neither.
    /// </summary>
    private int CurrentMatchDay =>
        (MatchModel.GetNextMatch(ClubModel.MyClub, MatchType.TypeLeague)
            ?? MatchModel.GetLastFinishedMatchForClub(ClubModel.MyClub, MatchType.TypeLeague))?.matchDay ?? -1;

    /// <summary>The last day of a double round robin.</summary>
    private int LastMatchDay => Math.Max(2 * (LeagueModel.Current?.clubs.Count ?? 0) - 3, 0);

    protected override void OnRegister()
    {
        // Must be bound before the first Refresh, as the rows showing the matches have this
        // delegate injected.
        View.InjectionBinder.BindValue<MatchListClubHighlightRenderer.IsMyClubProvider>(IsMyClub);
        View.myClub = ClubModel.MyClub;
        Refresh();
        Listen(View.switchDaySignal, OnSwitchDay);
        Listen(UnfinishedMatchesUpdatedSignal, _ => Refresh());
        Listen(MatchFinishedSignal, _ => Refresh());
        Listen(ClubUpdatedSignal, OnClubUpdated);
        // A changed league jumps to the current day, whereas the other signals stay on the day the
        // player has paged to.
        Listen(LeagueUpdatedSignal, (_, _) => Show(CurrentMatchDay));
    }

    private bool IsMyClub(ClubVO? club) => club == ClubModel.MyClub;

    private void OnSwitchDay(bool forward)
    {
        // With 18 clubs the last day is 2 * 18 - 3 = 33, the 34th counted from 0. Paging forward
        // from there clamps to 33, so nothing is shown anew. From -1 both directions lead to day
        // 0.
        var day = Math.Clamp(_matchDay + (forward ? 1 : -1), 0, LastMatchDay);
        if (day != _matchDay)
        {
            Show(day);
        }
    }

    private void OnClubUpdated(ClubVO club)
    {
        if (LeagueModel.Current?.clubs.Contains(club) == true)
        {
            Refresh();
        }
    }

    /// <summary>
    /// While the day is negative it is looked up again, so a list opened before its matches were
    /// there finds its day when they arrive.
    /// </summary>
    private void Refresh() => Show(_matchDay < 0 ? CurrentMatchDay : _matchDay);

    private void Show(int matchDay)
    {
        _matchDay = matchDay;
        View.ShowDayBounds(matchDay > 0, matchDay < LastMatchDay);
        View.ShowMatches(LeagueModel.Current is { } league ? MatchModel.GetMatchesByMatchDayAndLeague(league, matchDay) : []);
    }
}
