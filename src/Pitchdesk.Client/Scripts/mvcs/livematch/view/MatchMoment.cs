using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using InputCase = Generated.Tallis.Modules.Livematch.Input.DataOneofCase;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>The sub-step that is being shown, with the state of the match at that point, seen from the player's bench.</summary>
public sealed record MatchMoment(
    Phase Phase, Step Step, SubStep SubStep, StateLocationVO Location, MatchStateVO State, MatchSnapshotVO Snapshot, ClubVO MyClub)
{
    private static MatchMoment? _last;

    static MatchMoment() => Statics.OnReset(() => _last = null);

    public LiveMatchConstants Constants => Snapshot.constants!;

    public Side MySide => Snapshot.GetSideByClub(MyClub);

    public ClubVO Opponent => Snapshot.GetOpponentByClub(MyClub).club;

    public LiveMatchClubStateVO Mine => State.GetBySide(MySide);

    public LiveMatchClubStateVO Theirs => State.GetOtherBySide(MySide);

    public bool IsMyStep => Step.Side == MySide;

    /// <summary>The steps of the phase from the current one back to the first.</summary>
    public IEnumerable<Step> StepsSoFar => Phase.Steps.Take(Location.Step + 1).Reverse();

    /// <summary>The duel that is being fought or was fought last in this phase.</summary>
    public Step? Duel
    {
        get
        {
            // Several views ask at every step, so the steps are walked back in place.
            for (var index = Math.Min(Location.Step, Phase.Steps.Count - 1); index >= 0; index--)
            {
                if (LiveMatchUtil.IsAllowedToPlayCard(Phase.Steps[index]))
                {
                    return Phase.Steps[index];
                }
            }

            return null;
        }
    }

    /// <summary>The id of the player who holds the role now.</summary>
    public string? PlayerIn(MatchRoles role) =>
        State.activeFieldPlayerIds.TryGetValue(role.ToString(), out var holder) ? holder.FieldPlayerId : null;

    /// <summary>The midfielder of the side that has the ball.</summary>
    public string? Playmaker => PlayerIn(State.possession == Side.Home ? MatchRoles.MidfieldHome : MatchRoles.MidfieldGuest);

    /// <summary>The moment of these parts: the one made last when they are the same, so that all who follow a step share it.</summary>
    public static MatchMoment Of(
        Phase phase, Step step, SubStep subStep, StateLocationVO location, MatchStateVO state, MatchSnapshotVO snapshot, ClubVO myClub)
    {
        if (_last is not { } last || !ReferenceEquals(last.Phase, phase) || !ReferenceEquals(last.Step, step)
            || !ReferenceEquals(last.SubStep, subStep) || !ReferenceEquals(last.Location, location) || !ReferenceEquals(last.State, state)
            || !ReferenceEquals(last.Snapshot, snapshot) || !ReferenceEquals(last.MyClub, myClub))
        {
            _last = last = new MatchMoment(phase, step, subStep, location, state, snapshot, myClub);
        }

        return last;
    }

    public bool HasMyInput(InputCase kind)
    {
        var (inputs, mySide) = (Step.Inputs, MySide);
        for (var index = 0; index < inputs.Count; index++)
        {
            if (inputs[index].DataCase == kind && inputs[index].Side == mySide)
            {
                return true;
            }
        }

        return false;
    }
}
