/*
 * Rebuilds a match at a given location by running the timeline's sub-steps through MatchReplay
 * onto a state made from the snapshot. Snapshot and Calculation must be set before
 * GetStateAtStateLocation first replays. The state and the place to resume from stay in
 * _stateCache; ApplyCard and OnLineupCommited change that state in place as well. A replay may
 * hand the own club's lineup to MyMatchLineupModel, and a lineup the player commits comes back
 * through CommitedSignal.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using Log = Pitchdesk.Engine.Log;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <summary>Keeps one replay and continues it, as the playback only moves forward and many views ask for the same place.</summary>
public sealed class LiveMatchModel : ILiveMatchModel
{
    /// <summary>
    /// Holds the state with the location applied last and the one to resume at; null makes the next
    /// request start from the snapshot.
    /// </summary>
    private IntegratedMatchStateVO? _stateCache;
    /// <summary>
    /// Marks where the own lineup was last published to MyMatchLineupModel or committed by the
    /// player.
    /// </summary>
    private StateLocationVO? _lastSetLineupStateLocation;

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IMyMatchLineupModel MyMatchLineupModel { get; set; } = null!;
    [Inject] public MyLiveMatchLineupCommitedSignal CommitedSignal { get; set; } = null!;

    public MatchSnapshotVO? Snapshot
    {
        get;
        set
        {
            field = value;
            // MatchReplay reads the constants from the snapshot, so they are copied there; while
            // none are loaded the snapshot keeps its own. The Constants setter covers the other
            // order of arrival.
            value?.constants = Constants ?? value.constants;
        }
    }

    public Calculation? Calculation { get; set; }

    public LiveMatchConstants Constants
    {
        get;
        set
        {
            field = value;
            Snapshot?.constants = value;
        }
    } = null!;

    public StateLocationVO? CurrentLocation { get; private set; }

    [PostConstruct]
    public void Init() => CommitedSignal.AddListener(OnLineupCommited);

    public Side GetSideByClub(ClubVO? club) => club is null || Snapshot is null ? Side.UnknownSide : Snapshot.GetSideByClub(club);

    public void InvalidateStateCache() => _stateCache = null;

    public MatchStateVO GetStateAtStateLocation(StateLocationVO location)
    {
        var snapshot = Snapshot ?? throw new NullReferenceException("Missing snapshot");
        var match = snapshot.match ?? throw new NullReferenceException("Match field was empty on the snapshot");
        // A hit returns before the timeline is needed and publishes no lineup. The match id is
        // compared too, as two matches can share a location.
        if (_stateCache is { } hit && hit.matchId == match.id && hit.currentStateLocation.Equals(location))
        {
            return hit.state;
        }

        var steps = new StepEnumerator(Calculation?.Timeline ?? throw new NullReferenceException("Missing calculation"));
        var cache = _stateCache = CanContinue(match, location)
            ? _stateCache!
            : new IntegratedMatchStateVO { matchId = match.id, state = MatchStateVO.FromSnapshot(snapshot) };
        var replay = new MatchReplay(cache.state, snapshot);
        var (hadEvents, replayed) = (false, false);
        CurrentLocation = location.Clone();
        // Resumes at the first sub-step not yet applied. Many events add to totals, so applying
        // one twice would count it twice.
        steps.Init(cache.nextStateLocation.Clone());
        while (steps.Next(location, out _, out var phase, out var step, out var subStep))
        {
            (cache.nextStateLocation, cache.currentStateLocation) = (steps.NextLocation.Clone(), steps.CurrentLocation);
            replay.Apply(phase, step, subStep);
            hadEvents |= subStep.Events is not null;
            replayed = true;
        }

        if (replayed)
        {
            ApplyOwnBreakInputs(cache.state, location);
        }

        // Publishing drops the player's pending edits, so after the first time it takes newly
        // replayed events and a later place. If places were numbered and 5 was published last,
        // going to 6 without events would leave the edits alone.
        if (_lastSetLineupStateLocation is not { } published || (hadEvents && location > published))
        {
            _lastSetLineupStateLocation = CurrentLocation;
            MyMatchLineupModel.Set(MyState(cache.state).lineup);
        }

        return cache.state;
    }

    public Action ApplyCard(Side side, int idx, StateLocationVO loc)
    {
        if (_stateCache?.currentStateLocation.Equals(loc) != true)
        {
            throw new InvalidOperationException("state location mismatch");
        }

        var club = _stateCache.state.GetBySide(side);
        var card = club.hand[idx] ?? throw new NullReferenceException($"Tried to add an empty card at idx {idx}");
        var played = new MatchEvent
        {
            Side = side,
            Input = new() { Side = side, Card = new() { HandIdx = idx } },
            CardPlayed = new() { HandIdx = idx },
        };
        // In the timeline the event lets a state rebuilt later play the card again. The cached
        // state is already past this place, so it is changed by hand below, and only once the
        // event was accepted: a refusal leaves the hand as it was.
        if (!Calculation.TryAddEventAtLocation(loc, played))
        {
            throw new InvalidOperationException("could not add event");
        }

        (club.playedCard, club.hand[idx]) = (card, null);
        return () =>
        {
            // Looks the state up anew, as it may have been rebuilt since. The played card is
            // cleared only if it is still this one, so another card played later stays.
            if (_stateCache?.state.GetBySide(side) is { } current)
            {
                current.playedCard = card.Equals(current.playedCard) ? null : current.playedCard;
                current.hand[idx] = card;
            }

            Calculation.TryRemoveEventAtLocation(loc, played);
        };
    }

    /// <summary>
    /// Applied events cannot be undone, so the cache only serves places from its next one on: if
    /// that were 7, a request for 7 would continue and one for 6 would start over with a warning.
    /// </summary>
    private bool CanContinue(MatchVO match, StateLocationVO location)
    {
        if (_stateCache is not { } cache)
        {
            return false;
        }

        var obstacle = cache.matchId != match.id ? "match id changed"
            : location < cache.nextStateLocation ? $": location {location} is before {cache.nextStateLocation}"
            : null;
        if (obstacle is not null)
        {
            Log.Warning($"Invalid State Cache {obstacle}");
        }

        return obstacle is null;
    }

    // The server keeps the substitutions and tactics chosen in a break as inputs of its step and plays them only when
    // the break ends. A replay that starts afresh during the break (the screen opened again, or the game started
    // again) has not seen them, and would show the old lineup and tactics and offer the substitutions again, while
    // the server still plays what was chosen.
    private void ApplyOwnBreakInputs(MatchStateVO state, StateLocationVO location)
    {
        var side = GetSideByClub(ClubModel.MyClub);
        if (side == Side.UnknownSide || !Calculation.TryGetStepByLocation(location, out var step))
        {
            return;
        }

        var mine = state.GetBySide(side);
        Generated.Tallis.Modules.Tactics.Options? tactics = null;
        foreach (var input in step.Inputs)
        {
            if (input.Side != side)
            {
                continue;
            }

            if (input.Substitution?.Changes is { } changes)
            {
                Log.Guard(() => MatchReplay.ChangeLineup(mine, changes));
            }

            tactics = input.TacticsInput?.Options ?? tactics;
        }

        // Replaying more of the same step reads its inputs again; the comparison keeps the stress
        // of unchanged tactics from being added twice.
        if (tactics is not null && !tactics.Equals(mine.tacticOptions))
        {
            MatchReplay.ChangeTactics(mine, new() { Options = tactics.Clone(), ApplyEffectsLocally = true }, Constants);
        }
    }

    private LiveMatchClubStateVO MyState(MatchStateVO state) => state.GetBySide(GetSideByClub(ClubModel.MyClub));

    private void OnLineupCommited(LineupVO lineup, StateLocationVO location)
    {
        if (_lastSetLineupStateLocation is not { } published || location >= published)
        {
            // Recorded before the state is requested, so that GetStateAtStateLocation finds no
            // later place to publish and does not replace the player's lineup with the replayed
            // one. Commits for earlier locations are ignored.
            _lastSetLineupStateLocation = location.Clone();
            var mine = MyState(GetStateAtStateLocation(location));
            mine.lineup.CopyFrom(lineup.Clone(false, mine.fieldPlayers));
        }
    }
}
