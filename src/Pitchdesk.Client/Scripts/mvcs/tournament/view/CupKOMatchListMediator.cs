/*
 * Chooses which cup phase the list shows and feeds it the brackets of that phase. Paging, cup
 * updates and registration all end in Draw, which reads _phase, settles it if it is not yet known,
 * and passes heading and brackets to the view. A change of phase by paging, or by Draw itself, is
 * also dispatched through TournamentPhaseSelected for other listeners. The phase values halve with
 * each round towards the winner, so paging is a bit shift between _minPhase and _maxPhase.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.matchSchedule.view;
using com.brambleworks.pitchdesk.mvcs.tournament.config;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>
/// Pages through the current cup's phases, from the first configured one to the winner and round again, starting
/// at the phase being played.
/// </summary>
public sealed class CupKOMatchListMediator : Mediator<CupKOMatchListView>
{
    /// <summary>
    /// Filters the matches while no phase is known; _phase itself then stays none.
    /// </summary>
    private const TournamentPhase FallbackPhase = TournamentPhase.final32;

    /// <summary>
    /// While this is none, each Draw tries again to find the phase being played.
    /// </summary>
    private TournamentPhase _phase = TournamentPhase.none;
    /// <summary>
    /// Smallest by number but last in play: the winner is 1, the final 2.
    /// </summary>
    private TournamentPhase _minPhase;
    /// <summary>
    /// The first configured phase, or none if it is missing or its name does not parse. With none,
    /// going forward from the winner makes Draw pick the phase being played.
    /// </summary>
    private TournamentPhase _maxPhase;

    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel Config { get; set; } = null!;
    [Inject] public TournamentUpdatedSignal TournamentUpdatedSignal { get; set; } = null!;
    [Inject] public TournamentPhaseSelected TournamentPhaseSelected { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    public TournamentPhase Phase => _phase;

    public ClubVO? GetBracketWinner(MatchBracketVO? bracket)
    {
        // No winner is named before the bracket's next match is finished, for the winner phase, or
        // without a current cup.
        if (bracket is null || bracket.GetNextMatch() is not { isFinished: true } || bracket.GetTournamentPhase() == TournamentPhase.winner
            || TournamentModel.Current is not { } cup)
        {
            return null;
        }

        // The winner is the club ranked first in the table of this phase and group, or null if no
        // row has rank 1.
        return TournamentModel.CalculateStatisticsByPhaseAndGroup(cup, bracket.GetTournamentPhase(), bracket.GetGroup())
            .Find(row => row.rank == 1)?.club;
    }

    /// <summary>Forward goes towards the final and from the winner round to the first phase.</summary>
    public void SwitchDay(bool forward)
    {
        // Forward from final8, 8 >> 1 gives 4, final4; from winner it jumps to _maxPhase. Backward
        // from final4, 4 << 1 gives 8, and from _maxPhase it jumps to winner.
        _phase = forward
            ? _phase > _minPhase ? (TournamentPhase)((int)_phase >> 1) : _maxPhase
            : _phase < _maxPhase ? (TournamentPhase)((int)_phase << 1) : _minPhase;
        TournamentPhaseSelected.Dispatch(_phase);
        Draw();
    }

    /// <summary>The phase of the own club's next cup match.</summary>
    public TournamentPhase GetPhase() =>
        TournamentModel.Current is null || MatchModel.GetNextMatch(ClubModel.MyClub, MatchType.TypeCup) is not { } next
            || ((int)next.tournamentPhase & (int)TournamentPhase.knockout) == 0
            ? FallbackPhase
            : next.tournamentPhase;

    protected override void OnRegister()
    {
        // The providers are bound before the first Draw, so they are in the binder by the time
        // brackets reach the view. They read MyClub at each call.
        View.InjectionBinder.BindValue<MatchListClubHighlightRenderer.IsMyClubProvider>(club => club is not null && club == ClubModel.MyClub);
        View.InjectionBinder.BindValue<BracketListElementRenderer.IsMyClubProvider>(club => club == ClubModel.MyClub);
        View.InjectionBinder.BindValue<BracketListElementRenderer.BracketWinnerProvider>(bracket => GetBracketWinner(bracket));
        _minPhase = TournamentPhase.winner;
        _maxPhase = TournamentUtil.ParsePhase(Config.CupConfiguration?.Phases.FirstOrDefault()?.Name);
        View.myClub = ClubModel.MyClub;
        Draw();
        Listen(View.switchDaySignal, SwitchDay);
        Listen(TournamentUpdatedSignal, OnTournamentUpdated);
    }

    private void OnTournamentUpdated(TournamentVO? _)
    {
        // The model's current cup decides, not the one the signal carries; without one the view
        // asks to be left.
        if (TournamentModel.Current is not { } cup)
        {
            SwitchMenuBackSignal.Dispatch(false);
            return;
        }

        // An update returns the list to the phase being played, whatever page was open.
        _phase = TournamentUtil.FindCurrentPhase(cup);
        Draw();
    }

    private void Draw()
    {
        var cup = TournamentModel.Current;
        var filter = _phase;
        // knockout has the bits of all real phases, 63 in total, so the result is 0 for none.
        if (((int)_phase & (int)TournamentPhase.knockout) == 0)
        {
            _phase = cup is null ? TournamentPhase.none : TournamentUtil.FindCurrentPhase(cup);
            filter = ((int)_phase & (int)TournamentPhase.knockout) == 0 ? FallbackPhase : _phase;

            // The prizes open on the first configured phase; from here on they follow the pairings.
            TournamentPhaseSelected.Dispatch(_phase);
        }

        // Matches that still lack a club are left out, so a phase that is not drawn yet gives an
        // empty list. Sorting comes before ToBrackets, which gets the own club's matches first.
        var matches = MatchModel.FilterMatches(MatchType.TypeCup, match =>
                match.tournament?.id == cup?.id && match.tournamentPhase == filter && match is { clubHome: not null, clubGuest: not null })
            .Order(Comparer<MatchVO>.Create(Compare))
            .ToBrackets();
        // The winner page takes its date from the final.
        var start = cup is null ? 0 : TournamentUtil.FindPhaseStart(cup, _phase == TournamentPhase.winner ? TournamentPhase.final2 : _phase);
        View.RenderPhase(_phase, start);
        View.TweenData(matches);
    }

    /// <summary>The own club's matches first, the others by id.</summary>
    private int Compare(MatchVO? a, MatchVO? b)
    {
        // Nulls sort first, and two nulls are equal.
        if (a is null || b is null)
        {
            return a is null ? b is null ? 0 : -1 : 1;
        }

        var (mineA, mineB) = (a.HasClub(ClubModel.MyClub), b.HasClub(ClubModel.MyClub));
        // Two matches of the own club compare as equal, and the stable LINQ sort keeps them in the
        // order they came.
        return mineA != mineB ? (mineA ? -1 : 1) : mineA ? 0 : Comparer<ObjectId>.Default.Compare(a.id, b.id);
    }
}
