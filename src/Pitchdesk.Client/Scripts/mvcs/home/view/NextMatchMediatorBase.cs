/*
 * Keeps NextMatch in step with the club's unfinished matches and leaves the drawing to subclasses.
 * The signals about matches and clubs lead to UpdateNextMatch, which picks the match anew from the
 * match model and then calls Show. A subclass that overrides OnRegister has to call the base
 * version, which subscribes and does the first draw.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Follows the club's next match, a running one included, for the tiles that show it or lead to it.</summary>
public abstract class NextMatchMediatorBase<TView> : Mediator<TView>
    where TView : class
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal UnfinishedMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;

    protected MatchVO? NextMatch { get; private set; }

    protected override void OnRegister()
    {
        Listen(UnfinishedMatchesUpdatedSignal, _ => UpdateNextMatch());
        Listen(MatchFinishedSignal, _ => UpdateNextMatch());
        // Compared with the match held at that moment, so news of another match redraws nothing.
        Listen(MatchUpdatedSignal, match => UpdateIf(match == NextMatch));
        Listen(ClubUpdatedSignal, club => UpdateIf(NextMatch.HasClub(club)));
        // Clears the match without asking the model, so the tile stays without one until a later
        // signal picks again.
        Listen(CleanupTutorialSignal, () =>
        {
            NextMatch = null;
            Show();
        });
        UpdateNextMatch();
    }

    protected void UpdateNextMatch()
    {
        NextMatch = MatchUtil.GetNextMatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub), includeRunning: true);
        Show();
    }

    /// <summary>
    /// Runs after each change of NextMatch, which may be null, and first from within OnRegister, so
    /// whatever it needs must be ready before the base OnRegister is called.
    /// </summary>
    protected abstract void Show();

    private void UpdateIf(bool isConcerned)
    {
        if (isConcerned)
        {
            UpdateNextMatch();
        }
    }
}
