/*
 * Feeds the reward view from the live match's snapshot. On registering it shows the rewards whose
 * origin is that match and asks the leaderboard service for the constants behind the ranking
 * points. Later reward updates are checked for the match's id before the list is read again from
 * the reward model. A click comes back through the view's signal and leaves as a collect command
 * with its ad pricing, while the collected signal goes straight to the view for its effect.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>Shows and collects the rewards of the match on show, and works out its ranking points.</summary>
public sealed class MatchRewardMediator : Mediator<MatchRewardView>
{
    [Inject] public ILiveMatchModel LiveMatchModel { get; set; } = null!;
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeaderBoardService LeaderBoardService { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal MatchRewardUpdatedSignal { get; set; } = null!;
    [Inject] public RewardsUpdatedSignal RewardsUpdatedSignal { get; set; } = null!;
    [Inject] public CollectMatchRewardSignal CollectMatchRewardSignal { get; set; } = null!;
    [Inject] public MatchRewardCollectedSignal MatchRewardCollectedSignal { get; set; } = null!;

    private MatchVO? Match => LiveMatchModel.Snapshot?.match;

    protected override void OnRegister()
    {
        // Without a snapshot the first drawing and the request for the points are left out; the
        // listeners below are set up all the same.
        if (Match is { } match)
        {
            Show(RewardModel.GetByOrigin(match.id) ?? []);

            // Asked for here, as the configuration model only has them after a visit to the ranking.
            LeaderBoardService.LoadConstants().Done(constants => View.SetRankingPoints(GetRankingPoints(match, constants)));
        }

        Listen(MatchRewardUpdatedSignal, OnMatchRewardsUpdated);
        Listen(RewardsUpdatedSignal, OnMatchRewardsUpdated);
        Listen(MatchRewardCollectedSignal, View.RewardCollected);
        Listen(View.collectRewardSignal, OnCollectReward);
    }

    private void OnMatchRewardsUpdated(List<RewardVO> rewards)
    {
        // The signal's list only decides whether to redraw; what is shown comes from the model.
        if (Match is { } match && rewards.Exists(reward => reward.originId == match.id))
        {
            Show(RewardModel.GetByOrigin(match.id) ?? []);
        }
    }

    /// <summary>
    /// The order sets the price: the view gives the first place away without a video, so the reward
    /// with the most currency1 is the free one.
    /// </summary>
    private void Show(List<RewardVO> rewards) => View.SetMatchRewards([.. rewards.OrderByDescending(reward => reward.currency1)]);

    private void OnCollectReward(RewardVO reward, bool needsVideo)
    {
        var pricing = new AdPricingVO { videoCount = needsVideo ? 1 : 0 };
        // The match is read anew at the click, so the snapshot must still be there by then.
        CollectMatchRewardSignal.Dispatch(
            reward, Match!, new AdPricingActionInvocation(AdPricingAction.collectMatchRewards, pricing));
    }

    private int GetRankingPoints(MatchVO match, LeaderboardConstants constants)
    {
        var step = LeagueModel.Current?.step ?? 0;
        var lowestStep = constants.MinLeagueStepToEnterLeaderboards;
        // No current league counts as step 0 and earns nothing. With a lowest step of 3, steps 1
        // to 3 earn points and step 4 does not; a lowest step below 1 sets no limit.
        if (step < 1 || (lowestStep >= 1 && lowestStep < step))
        {
            return 0;
        }

        var change = match.type switch
        {
            MatchType.TypeLeague => constants.ScoreConfig?.League.FirstOrDefault(league => league.Step == step)?.ScoreChange,
            MatchType.TypeCup => constants.ScoreConfig?.Cup.FirstOrDefault(cup => cup.Type == match.tournament?.type)?.ScoreChange,
            _ => null,
        };
        // A draw is ruled out first, so IsWonBy only has to tell a win from a loss. A friendly, or
        // a league step or cup type without an entry, leaves the change null and ends as 0.
        return (match.goalsHome == match.goalsGuest ? change?.Draw : match.IsWonBy(ClubModel.MyClub) ? change?.Win : change?.Loss)
            ?? 0;
    }
}
