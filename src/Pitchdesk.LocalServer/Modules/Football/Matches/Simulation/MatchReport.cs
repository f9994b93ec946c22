using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;

namespace Pitchdesk.LocalServer;

/// <summary>What one side did in a match, read back from the timeline.</summary>
public sealed class MatchReport
{
    private readonly List<Event> _events;
    private readonly HashSet<string> _firstHalf;
    private readonly HashSet<string> _secondHalf;
    private readonly List<string> _assists = [];

    public MatchReport(Calculation calculation, Side side, ClubSnapshot club)
    {
        _events = [.. calculation.Steps().SelectMany(step => step.Events).Where(ev => ev.Side == side)];
        _firstHalf = [.. club.Lineup.Slots.Select(slot => slot.FieldPlayerId)];
        _secondHalf = [.. _firstHalf];
        var lastPasser = "";
        foreach (var ev in _events)
        {
            lastPasser = ev.Assist?.AttackerId ?? lastPasser;
            if (ev.Goal is not null)
            {
                _assists.Add(lastPasser);
            }
            else if (ev.ChangeLineup?.Changes is { } changes)
            {
                _secondHalf.ExceptWith(changes.Removed.Select(slot => slot.FpId));
                _secondHalf.UnionWith(changes.Added.Select(slot => slot.FpId));
            }
        }
    }

    /// <summary>The effort over both halves, from -1 (low throughout) to 1 (high throughout).</summary>
    public double Exertion
    {
        get
        {
            var efforts = _events.Where(ev => ev.TacticsChanged is not null)
                .Select(ev => MatchTeam.Exertion(ev.TacticsChanged.Options));
            return (efforts.First() + efforts.Last()) / 2.0;
        }
    }

    /// <summary>A side's final score. Like the client's, it includes the goals of a shoot-out.</summary>
    public static int Score(Calculation calculation, Side side) => calculation.Steps().SelectMany(step => step.Events).Sum(ev =>
        ev.PenaltyShootout?.Shots.Count(shot => shot.Side == side && shot.Success) ?? (ev.Side == side ? ev.Goal?.Points ?? 0 : 0));

    /// <summary>The share of the match that the player was on the pitch: 0, a half or 1.</summary>
    public double TimePlayed(string playerId) =>
        (_firstHalf.Contains(playerId) ? 0.5 : 0) + (_secondHalf.Contains(playerId) ? 0.5 : 0);

    public int Goals(string playerId) => _events.Count(ev => ev.Goal?.FpId == playerId);

    public int Assists(string playerId) => _assists.Count(passer => passer == playerId);

    public bool WasSentOff(string playerId) => _events.Any(ev => ev.RedCard?.FpId == playerId);

    public bool WasInjured(string playerId) => _events.Any(ev => ev.Injury?.FpId == playerId);
}
