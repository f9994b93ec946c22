/*
 * Turns the server's season summary into the client's value object. The league, cup and collected
 * values are taken over as they come, while the reward lists are looked up in the configuration by
 * the FindRewards overloads and then converted one by one. A lookup without a match yields null,
 * not an empty list.
 */
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.converter;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Reward;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.seasonSummary.service.converter;

/// <summary>Adds to a summary the rewards that the configuration promises for its league place and its cup result.</summary>
public sealed class SeasonSummaryConverter : IConverter<SummaryServerModel, SeasonSummaryVO>
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    /// <summary>
    /// ToList runs the lookups during the conversion, so the reward lists reflect the configuration
    /// as it is then. The time stamp is likewise the moment of conversion.
    /// </summary>
    public SeasonSummaryVO Convert(SummaryServerModel model) => new()
    {
        id = new ObjectId(model.AccountId),
        updateTimeStamp = GameTimer.Now,
        leagueSummary = model.LeagueData,
        cupSummary = model.CupData,
        collected = model.Collected,
        leagueRewards = FindRewards(model.LeagueData)?.Select(ConvertReward).ToList(),
        cupRewards = FindRewards(model.CupData)?.Select(ConvertReward).ToList(),
    };

    /// <summary>
    /// Picks the step's prizes first, then the first prize whose ranks contain the club's. A
    /// missing configuration, step or prize ends the chain with null.
    /// </summary>
    private IEnumerable<Reward>? FindRewards(LeagueSummary? result) =>
        result is null
            ? null
            : ConfigurationModel.SummaryConfiguration?.LeagueStepRewards.GetValueOrDefault(result.Step)
                ?.Data.FirstOrDefault(prize => prize.Rank.Contains(result.Rank))
                ?.Rewards;

    /// <summary>
    /// Unlike a league prize, a cup prize must match both the phase and the exact rank.
    /// </summary>
    private IEnumerable<Reward>? FindRewards(CupSummary? result) =>
        result is null or { Type: CupType.UnknownCupType }
            ? null
            : ConfigurationModel.CupConfiguration?.GetCup(result.Type)
                .Prizes.FirstOrDefault(prize => prize.Phase == result.Phase && prize.Rank == result.Rank)
                ?.Rewards;

    /// <summary>
    /// The converter fills the new object in place and gets the pack and item models as lookups by
    /// id.
    /// </summary>
    private RewardVO ConvertReward(Reward reward)
    {
        var vo = new RewardVO();
        RewardConverter.CopyValues(reward, vo, id => BoosterPackModel.GetById(id), id => InventoryItemModel.GetById(id));
        return vo;
    }
}
