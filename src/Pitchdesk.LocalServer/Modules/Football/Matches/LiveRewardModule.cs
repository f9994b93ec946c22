using Generated.Tallis;
using Generated.Tallis.Modules.Livereward;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Gives a point for each match that a manager follows live, and a pack for enough points.</summary>
public sealed class LiveRewardModule(Backend backend) : ServerModule(backend, ModuleType.LiveReward)
{
    private readonly Documents<LiveParticipationsServerModel> _points =
        backend.Documents<LiveParticipationsServerModel>("live-points");

    private static ConstantsServerModel Rules => DataFiles.Load<ConstantsServerModel>("live-reward-constants");

    protected override void Register()
    {
        Constants(ModelType.Constants, () => Rules);
        Model(ModelType.LiveParticipations, PointsOf);
        Handle<TrackParticipationRequest>(ClientRequestType.TrackLiveParticipation, Track);
    }

    private LiveParticipationsServerModel PointsOf(string accountId) =>
        _points.GetOrAdd(accountId, () => new() { AccountId = accountId });

    // The client reports at every visit to the match, also when it only looks at the result.
    private TrackParticipationResult Track(string accountId, TrackParticipationRequest request)
    {
        var record = Get<Matches>().Of(accountId, request.MatchId);
        var isLive = record.Match.Calculated ? record.Watchers.Contains(accountId) : Get<Matches>().KickOffIfDue(record);
        var points = Rules.PointsPerMatchType.GetValueOrDefault(record.Match.Type.ToString());

        // A friendly counts for nothing, and so is not counted as watched either.
        if (!isLive || points == 0)
        {
            return new() { Result = GameCode.NotAvailableAtThisTime };
        }

        if (!record.Credited.Add(accountId))
        {
            return new() { Result = GameCode.AlreadyProcessed };
        }

        var progress = PointsOf(accountId);
        progress.Points += points;
        var isEarned = progress.Points >= Rules.RequiredPoints;
        if (isEarned)
        {
            progress.Points -= Rules.RequiredPoints;
            Get<Rewards>().Grant(accountId, Rules.Reward);
        }

        return new() { Result = GameCode.Ok, RewardEarned = isEarned };
    }
}
