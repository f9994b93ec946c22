using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

/// <summary>A match being simulated: the two teams, the dice, and the timeline written so far.</summary>
internal sealed class Pitch(Match match, Snapshot snapshot, IEnumerable<ManagerInput> inputs)
{
    private readonly ILookup<int, ManagerInput> _inputs = inputs.ToLookup(input => input.Step);
    private long _clockMs = match.DtStart.GetUnixMillis();
    private int _stepIndex = -1;

    public Calculation Calculation { get; } = new() { MatchId = match.Id, Finished = true };

    public Random Random { get; } = Dice.SeededBy(match.Id);

    public MatchTeam Home { get; } = new(Side.Home, snapshot.Home);

    public MatchTeam Guest { get; } = new(Side.Guest, snapshot.Guest);

    public MatchTeam[] Teams => [Home, Guest];

    /// <summary>The step being written.</summary>
    public Step Step => Calculation.Timeline[^1].Phases[^1].Steps[^1];

    public MatchTeam OpponentOf(MatchTeam team) => team == Home ? Guest : Home;

    public void BeginRound()
    {
        Calculation.Timeline.Add(new Round());
        BeginPhase(PhaseType.Match);
    }

    public void BeginPhase(PhaseType type) => Calculation.Timeline[^1].Phases.Add(new Phase { Type = type });

    /// <summary>Starts a step where the last one ended, echoes the inputs made during it and plays its events.</summary>
    public void AddStep(StepType type, Side side, long durationMs, params IEnumerable<Event> events)
    {
        _stepIndex++;
        Calculation.Timeline[^1].Phases[^1].Steps.Add(new Step
        {
            Type = type,
            Side = side,
            DtStart = ProtoDateTime.FromMsTimestamp(_clockMs),
            Inputs = { _inputs[_stepIndex].Select(input => input.Input) },
        });
        EndStepAt(_clockMs + durationMs);
        Play(events);
    }

    /// <summary>Adds events to the current step, each taking effect before the next is made.</summary>
    public void Play(params IEnumerable<Event> events)
    {
        foreach (var ev in events)
        {
            var team = ev.Side == Side.Home ? Home : Guest;
            team.Replay(ev, OpponentOf(team));
            Step.Events.Add(ev);
        }
    }

    public IEnumerable<Input> InputsOf(MatchTeam team, InputType type) =>
        Step.Inputs.Where(input => input.Side == team.Side && input.GetInputType() == type);

    /// <summary>Cuts the current step short once each of these teams that a person manages has made such an input.</summary>
    public void EndStepWhenDone(IEnumerable<MatchTeam> teams, params InputType[] types)
    {
        var done = teams.Where(team => team.IsHuman)
            .Select(team => _inputs[_stepIndex]
                .FirstOrDefault(made => made.Input.Side == team.Side && types.Contains(made.Input.GetInputType()))?.DoneAtMs)
            .ToList();
        if (done.Count > 0 && !done.Contains(null))
        {
            EndStepAt(Math.Min(_clockMs, done.Max()!.Value));
        }
    }

    private void EndStepAt(long timeMs)
    {
        _clockMs = timeMs;
        Step.DtEnd = ProtoDateTime.FromMsTimestamp(timeMs);
    }
}
