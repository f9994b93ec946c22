/*
 * Feeds the friendly tile and guards the start of a new friendly. Refresh works everything out
 * from the match model when the view is enabled and when a match is updated or finished, so no
 * counter is kept here. A click runs OnStartFriendly, which reports an obstacle, starts the
 * tutorial or opens the overlay. Friendlies are requested through StartFriendly, which shows the
 * spinner and dispatches PrepareFriendlyMatchSignal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.home.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Counts the friendlies since the last league match, and decides whether another one may start.</summary>
public sealed class FriendlyMatchOnFireMediator : Mediator<FriendlyMatchOnFireView>
{
    public const string TutorialContext = "FriendlyMatch";
    /// <summary>
    /// How close, in minutes, the club's next match may come before friendlies are blocked; exactly
    /// ten minutes away still blocks.
    /// </summary>
    public const int FreeMinutes = 10;

    /// <summary>A friendly of the club's that has been arranged and not yet finished.</summary>
    public static bool IsFriendlyUnderWay(IMatchModel matches, ClubVO club) =>
        matches.FilterMatches(MatchType.TypeFriendly, match => !match.isFinished && match.HasClub(club)).Count > 0;

    /// <summary>
    /// Counts only players who can play at this moment; exactly this many is enough.
    /// </summary>
    private const int FewestPlayers = 14;

    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public MatchUpdatedSignal MatchUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal MatchFinishedSignal { get; set; } = null!;
    [Inject] public EnqueueTutorialsSignal EnqueueTutorialsSignal { get; set; } = null!;
    [Inject] public PrepareFriendlyMatchSignal PrepareFriendlyMatchSignal { get; set; } = null!;
    [Inject] public PrepareFriendlyMatchFailedSignal PrepareFriendlyMatchFailedSignal { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    /// <summary>
    /// Read from the model at each use, so a replaced configuration counts from the next refresh or
    /// click.
    /// </summary>
    private FriendlyConfiguration Rules => ConfigurationModel.FriendlyConfiguration;

    protected override void OnRegister()
    {
        Listen(MatchUpdatedSignal, _ => Refresh());
        Listen(MatchFinishedSignal, _ => Refresh());
        // Success needs no counterpart here: the menu switches to the lineup, and the view hides
        // its spinner when it is next enabled.
        Listen(PrepareFriendlyMatchFailedSignal, () => View.spinner.SetActive(false));
        Listen(View.StartMatchSignal, OnStartFriendly);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (LeagueModel.Current is { } league)
        {
            var streak = GetStreak(league);
            // The streak's length gives the friendlies used up, its true entries the wins. With
            // three victories needed, true, false, true, true lights the icon and takes four off
            // the remaining number.
            View.ShowFriendlyMatch(streak, streak.Count(won => won) >= Rules.OnFireVictories, Rules.MaxPerDay);
        }
        else
        {
            // No streak and a limit of zero leave zero remaining, which the view words as the
            // limit being reached.
            View.ShowFriendlyMatch(null, isOnFire: false, 0);
        }

        // Has to come after ShowFriendlyMatch, as both write the same label and the text for a
        // running friendly must win.
        View.ShowUnderWay(IsFriendlyUnderWay(MatchModel, ClubModel.MyClub));
    }

    /// <summary>For each friendly that counts against the limit: whether it was a tough one, and won.</summary>
    private bool[] GetStreak(LeagueVO league)
    {
        // Counting starts at the kick-off of the club's last finished league match, or at the
        // league's start if there is none. A newly finished league match thus resets the streak.
        var since = MatchModel.GetLastFinishedMatchForClub(ClubModel.MyClub, MatchType.TypeLeague)?.startTime ?? league.startTime;
        // Oldest first and cut at the daily limit, so the result is never longer than MaxPerDay.
        // An easy friendly takes up a place but yields false even when won.
        return [.. MatchModel.FilterMatches(MatchType.TypeFriendly, match => match.isFinished && match.startTime > since)
            .OrderBy(match => match.startTime)
            .Take(Rules.MaxPerDay)
            .Select(match => match.competitionLevel == (int)FriendlyType.FriendlyTough && match.IsWonBy(ClubModel.MyClub))];
    }

    private void OnStartFriendly()
    {
        // Mock data mode goes ahead of the obstacle checks, so they do not apply to it.
        if (TutorialModel.MockDataMode)
        {
            StartFriendly(FriendlyType.FriendlyEasy);
        }
        else if (FindObstacle() is { } obstacle)
        {
            UiMessageFactory.ShowDefaultErrorMessage(obstacle, VellLocalization.Get("dialog_headline_no_friendly_now"));
        }
        else if (TutorialModel.GetValidTutorialsByContext(TutorialContext, TutorialStartMode.Auto) is { Count: > 0 } sequences)
        {
            // The tutorial fixes the friendly as an easy one, so the overlay that would otherwise
            // lead to StartFriendly is not opened.
            TrackDesignEventSignal.DispatchPairs("tutorial", KeyValuePair.Create<string, object?>("friendly", "startTutorial"));
            EnqueueTutorialsSignal.Dispatch(sequences, false);
            StartFriendly(FriendlyType.FriendlyEasy);
        }
        else
        {
            // Nothing is prepared yet: StartFriendly runs only when the overlay calls back with a
            // friendly type.
            OpenOverlaySignal.Dispatch(
                new StartFriendlyOverlayParameter { OverlayDataVO = new() { callback = StartFriendly }, IsUnique = true });
        }
    }

    private string? FindObstacle()
    {
        // The first obstacle found is the one reported, and null means that a friendly may start.
        // The league comes first because GetStreak needs it.
        if (LeagueModel.Current is not { } league)
        {
            return VellLocalization.Get("dialog_cannot_start_friendly_no_league");
        }

        if (IsFriendlyUnderWay(MatchModel, ClubModel.MyClub))
        {
            return VellLocalization.Get("dialog_cannot_start_friendly_under_way");
        }

        if (GetStreak(league).Length >= Rules.MaxPerDay)
        {
            return VellLocalization.Get("dialog_cannot_start_friendly_daily_match_limit_reached");
        }

        var fit = SquadModel.MySquad.fieldPlayers.Count(player => player.CanPlay(GameTimer.Now));
        if (fit < FewestPlayers)
        {
            return VellLocalization.FormatParams(
                "dialog_cannot_start_friendly_not_enough_players", [new("minFps", $"{FewestPlayers}"), new("haveFps", $"{fit}")]);
        }

        // Running matches are included; their start lies in the past, so the difference below is
        // negative and blocks as well.
        var next = MatchUtil.GetNextMatch(MatchModel.GetUnfinishedMatches(ClubModel.MyClub), includeRunning: true);
        // Times are in milliseconds: ten minutes are 600000, so a kick-off 540000 away blocks.
        // Without a next match the comparison is with null, which is false, and nothing stands in
        // the way.
        return next?.startTime - GameTimer.Now <= FreeMinutes * TimeSpan.MillisecondsPerMinute
            ? VellLocalization.FormatParams("dialog_cannot_start_friendly_match_too_close", [new("minutes", $"{FreeMinutes}")])
            : null;
    }

    private void StartFriendly(FriendlyType friendlyType)
    {
        // Shown before the dispatch, so that a failure signalled during it can still hide the
        // spinner.
        View.spinner.SetActive(true);
        PrepareFriendlyMatchSignal.Dispatch(friendlyType);
    }
}
