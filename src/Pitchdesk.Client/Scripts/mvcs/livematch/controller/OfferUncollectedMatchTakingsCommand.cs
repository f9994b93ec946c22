using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller;

/// <summary>
/// Offers the takings of every finished match that the manager watched and left, or closed the game on, before collecting
/// them. Only the free share is offered; the bonus that a video would have paid lapses with the result screen. The takings
/// of a match that he never watched are paid in by the server after the match day.
/// </summary>
public sealed class OfferUncollectedMatchTakingsCommand : Command
{
    [Inject] public IRewardModel RewardModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IRewardService RewardService { get; set; } = null!;

    public override void Execute()
    {
        var waiting = Waiting().ToList();
        if (waiting.Count > 0)
        {
            Retain();
            Offer(waiting, 0);
        }
    }

    private IEnumerable<(MatchVO Match, RewardVO Takings)> Waiting()
    {
        foreach (var match in MatchModel.GetFinishedMatches(ClubModel.MyClub).Where(match => MatchModel.WasMatchViewed(match.id)))
        {
            if (RewardModel.GetByOrigin(match.id) is { Count: > 0 } rewards && rewards.TrueForAll(reward => !reward.isConsumed)
                && rewards.MaxBy(reward => reward.currency1) is { currency1: > 0 } takings)
            {
                yield return (match, takings);
            }
        }
    }

    private void Offer(List<(MatchVO Match, RewardVO Takings)> waiting, int index)
    {
        if (index >= waiting.Count)
        {
            this.ReleaseSafe();
            return;
        }

        var (match, takings) = waiting[index];
        var opponent = MatchUtil.GetOpponentClub(ClubModel.MyClub, match)?.name ?? "";
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("match_takings_waiting_body", opponent, CurrencyFormatter.FormatCurrency(takings.currency1)),
            VellLocalization.Get("match_takings_waiting_headline"),
            "overlay_collect",
            "match_takings_later",
            () => Collect(takings).Finally(() => Offer(waiting, index + 1)).Done(null, error => Log.Warning($"takings not collected: {error.Message}")),
            () => Offer(waiting, index + 1));
    }

    private IPromise Collect(RewardVO takings) => RewardService.ApplyReward(takings).Then(_ =>
    {
        takings.isConsumed = true;
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get("match_rewards_collected_body"), VellLocalization.Get("match_rewards_collected_headline"));
    });
}
