using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using GameCode = Generated.Tallis.Errors.Code;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Decides whether a manager's input is allowed at the step that the match has reached.</summary>
public sealed class Referee
{
    private const int MaxInputsPerStep = 60;
    private const int MinPauseMs = 800;
    private const int MaxPauseMs = 3_000;

    // How far a friendly's screen may run ahead of the server's reckoning of it.
    private const int AheadToleranceMs = 2_000;

    private readonly MatchRecord _record;
    private readonly Input _input;
    private readonly List<Step> _steps;
    private long _nowMs;
    private int _index;

    public Referee(MatchRecord record, Input input, DateTimeOffset now)
    {
        _record = record;
        _input = input;
        _nowMs = now.ToUnixTimeMilliseconds() - record.HeldMs;
        _steps = [.. record.Play().Steps()];
        _index = _steps.FindIndex(step => _nowMs < step.DtEnd.GetUnixMillis());
        if (record.Match.Type == MatchType.TypeFriendly && !IsAwaited())
        {
            CatchUp();
        }

        Refusal.If(_index < 0, GameCode.InputNotAllowedAtStep);
    }

    private Step Step => _steps[_index];

    private ClubSnapshot Club => _record.Snapshot!.Of(_input.Side);

    // How long a step runs before it offers the choice.
    private long IntroMs => _input.GetInputType() switch
    {
        InputType.Card => StepTimes.DuelIntro,
        InputType.Ready => LiveRules.Constants.UserActionResultAnimationConfig.Banner,
        _ => 0,
    };

    private IEnumerable<Input> EarlierInStep => Step.Inputs.Where(other => other.Side == _input.Side);

    /// <summary>Refuses the input, or pins it to the step, which then runs on for the wanted pause.</summary>
    public ManagerInput Accept(long pauseMs)
    {
        Refusal.Unless(IsForStep(Step), GameCode.InputNotAllowedAtStep);
        Refusal.Unless(IsForSide(Step), GameCode.InputNotAllowedForSide);

        // During the break a manager may change his mind until he is ready; anywhere else he has one go.
        var isBreak = Step.Type == StepType.ChooseUserAction;
        Refusal.If(EarlierInStep.Any(other => !isBreak || other.Ready is not null), GameCode.InputAlreadyAccepted);
        Refusal.If(EarlierInStep.Count() >= MaxInputsPerStep, GameCode.InputStepLimitReached);
        Refusal.Unless(MakesSense(), GameCode.ArgumentError);

        var doneAt = Math.Max(_nowMs, Step.DtStart.GetUnixMillis() + IntroMs) + Math.Clamp(pauseMs, MinPauseMs, MaxPauseMs);
        return new(_index, doneAt, _input);
    }

    private bool IsAwaited() =>
        _index >= 0 && IsFor(Step) && (Step.Type == StepType.ChooseUserAction || !EarlierInStep.Any());

    /// <summary>
    /// A friendly's screen may have held the match still while the manager chose, so an input that the step in play
    /// does not await belongs to the last step that awaited it since his previous input. It counts as made when that
    /// step first offered the choice, as a still screen offers it, and everything after it comes as much later. A
    /// client a little ahead of the server's reckoning makes its input in a step that is about to begin.
    /// </summary>
    private void CatchUp()
    {
        var current = _index < 0 ? _steps.Count - 1 : _index;
        var next = _steps.FindIndex(current + 1, IsDueWithin);
        if (next > current && _index >= 0)
        {
            _index = next;
            var ahead = Step.DtStart.GetUnixMillis() - _nowMs;
            _record.HeldMs = Math.Max(0, _record.HeldMs - ahead);
            _nowMs += ahead;
            return;
        }

        for (var index = current; index >= 0; index--)
        {
            _index = index;
            if (EarlierInStep.Any())
            {
                break;
            }

            if (index < current && IsFor(Step))
            {
                var madeAt = Math.Min(Step.DtStart.GetUnixMillis() + IntroMs, Step.DtEnd.GetUnixMillis() - 1);
                _record.HeldMs += _nowMs - madeAt;
                _nowMs = madeAt;
                return;
            }
        }

        _index = _nowMs < _steps[^1].DtEnd.GetUnixMillis() ? current : -1;
    }

    private bool IsDueWithin(Step step) =>
        step.DtStart.GetUnixMillis() - _nowMs <= AheadToleranceMs && IsFor(step);

    private bool IsFor(Step step) => IsForStep(step) && IsForSide(step);

    private bool IsForStep(Step step) => _input.GetInputType() switch
    {
        InputType.Card => step.Type is StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckGoalAttempt,
        InputType.LaneInput => step.Type == StepType.ChooseAttackSide,
        InputType.GoalShotInput or InputType.GoalSaveInput => step.Type == StepType.GoalShot,
        InputType.Substitution or InputType.TacticsInput or InputType.Ready => step.Type == StepType.ChooseUserAction,
        _ => false,
    };

    private bool IsForSide(Step step) => _input.GetInputType() switch
    {
        InputType.LaneInput or InputType.GoalShotInput => step.Side == _input.Side,
        InputType.GoalSaveInput => step.Side == _input.Side.Opponent(),
        _ => true,
    };

    private bool MakesSense() => _input switch
    {
        { Card.HandIdx: var slot } => Club.Deck.Hand.ContainsKey(slot)
            && !_record.Inputs.Any(made => made.Input.Side == _input.Side && made.Input.Card?.HandIdx == slot),
        { AttackLane.AttackLane: var lane } => lane is AttackLane.LeftLane or AttackLane.CenterLane or AttackLane.RightLane,
        { GoalShotInput.Location: var tile } => tile is >= 0 and < LiveRules.GoalTiles,
        { GoalSaveInput.Location: var tile } => tile is >= 0 and < LiveRules.GoalTiles,
        { TacticsInput: { } tactics } => TacticsModule.IsValid(tactics.Options),
        { Substitution: { } substitution } => substitution.Changes is { } changes && LeavesAProperLineup(changes),
        _ => true,
    };

    private bool LeavesAProperLineup(LineupChanges changes)
    {
        if (changes.Added.Concat(changes.Removed).Any(slot => slot.SlotIdx is < 0 or >= Formations.LineupSize))
        {
            return false;
        }

        var starters = Club.Lineup.Slots.Select(slot => slot.FieldPlayerId).ToList();
        var lineup = Substitutions.Apply(starters, [.. EarlierInStep, _input]);
        var substitutes = lineup.Except(starters).ToList();
        var sentOff = _steps.SelectMany(step => step.Events)
            .Where(ev => ev.Side == _input.Side)
            .Select(ev => ev.RedCard?.FpId)
            .OfType<string>();
        var isProper = lineup.Distinct().Count() == lineup.Length
            && sentOff.All(lineup.Contains)
            && substitutes.All(id => Club.FieldPlayers.Any(player => player.Id == id && !player.IsSuspended()));
        Refusal.If(isProper && substitutes.Count > LiveRules.Constants.MaxSubstitutions, GameCode.LimitReached);
        return isProper;
    }
}
