using System.Collections;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Keeps a match from starting by the clock while a step explains what comes before it: its start moves on ahead of
/// the clock, and when the hold ends the start is scheduled again at the moved time.
/// </summary>
public sealed class MatchHold
{
    private MatchVO? _match;
    private Routine? _routine;

    public void Start(Component view, IInjectionBinder binder, MatchType? type, long lead, float everySeconds)
    {
        var club = binder.Get<IClubModel>().MyClub;
        var matches = binder.Get<IMatchModel>();
        _match = type is { } only ? matches.GetNextMatch(club, only) : matches.GetNextMatch(club);
        if (_match is null)
        {
            return;
        }

        GameTimer.RemoveTimer(_match.startTime, _match);
        _routine = view.StartRoutine(Hold(_match, lead, everySeconds));
    }

    /// <summary>Lets the held match start at its moved time; only when the game can announce it.</summary>
    public void End(IInjectionBinder binder)
    {
        _routine?.Stop();
        if (_match is { } match && binder.IsBound<MatchStartedSignal>())
        {
            var started = binder.Get<MatchStartedSignal>();
            GameTimer.AddTimer(match.startTime, started.Dispatch, match);
        }

        _match = null;
    }

    private static IEnumerator Hold(MatchVO match, long lead, float everySeconds)
    {
        while (true)
        {
            match.startTime = GameTimer.Now + lead;
            yield return everySeconds > 0 ? Wait.Seconds(everySeconds) : Wait.NextFrame;
        }
    }
}
