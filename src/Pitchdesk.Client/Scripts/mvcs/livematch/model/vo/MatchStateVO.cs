using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A match at one location of its timeline, as replaying the events from the snapshot leaves it.</summary>
public sealed class MatchStateVO(LiveMatchClubStateVO homeState, LiveMatchClubStateVO guestState)
{
    public LiveMatchClubStateVO homeState { get; } = homeState;
    public LiveMatchClubStateVO guestState { get; } = guestState;

    /// <summary>Who holds each of the <see cref="MatchRoles"/>, by the role's name.</summary>
    public IDictionary<string, MatchRoleData> activeFieldPlayerIds { get; set; } = new Dictionary<string, MatchRoleData>();

    public Side possession { get; set; }
    public AttackLane lane { get; set; }
    public int totalRounds { get; set; }

    /// <summary>The counter-attacks since the last reset.</summary>
    public int counterCount { get; set; }

    public StepGroup stepGroup { get; set; }

    /// <summary>Every sub-step replayed so far.</summary>
    public List<SubStep> integratedSubSteps { get; } = [];

    public static MatchStateVO FromSnapshot(MatchSnapshotVO snapshot) =>
        new(LiveMatchClubStateVO.FromClubSnapshot(snapshot.clubHome), LiveMatchClubStateVO.FromClubSnapshot(snapshot.clubGuest));

    public LiveMatchClubStateVO GetBySide(Side side) => side switch
    {
        Side.Home => homeState,
        Side.Guest => guestState,
        _ => throw new ArgumentException($"{side} does not refer to a competitor"),
    };

    public LiveMatchClubStateVO GetOtherBySide(Side side) => GetBySide(side) == homeState ? guestState : homeState;
}
