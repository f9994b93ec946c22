/*
 * Turns the server's account rewards into the objects kept in the reward model, and offers static
 * helpers that add protocol rewards to any RewardVO. CopyValues does the work for both: it picks
 * the one kind of good that a protocol reward carries and adds or assigns it. Packs, items and
 * players arrive only as ids or descriptions, so callers pass in providers that find the objects.
 * Neither helper resets the target, so a caller that reuses one must do that first.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.converter;

/// <summary>
/// Converts account rewards and the daily reward, and adds up protocol rewards for the converters of other features.
/// </summary>
public sealed partial class RewardConverter : IConverter<AccountReward, RewardVO>
{
    /// <summary>
    /// The providers are parameters because the static helpers cannot reach the injected models. A
    /// null result means that the id is unknown, and the good is then left out.
    /// </summary>
    public delegate BoosterPackVO? BoosterPackProvider(ObjectId id);

    public delegate InventoryItemVO? InventoryItemProvider(ObjectId id);

    public delegate FieldPlayerVO? FieldPlayerProvider(ObjectId id);

    [Inject] public IModel<RewardVO> RewardModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;

    /// <summary>Adds the reward to what the value object already holds.</summary>
    public static void CopyValues(
        ProtoReward? reward,
        RewardVO vo,
        BoosterPackProvider? packProvider,
        InventoryItemProvider? itemProvider,
        FieldPlayerProvider? fieldPlayerProvider = null)
    {
        vo.updateTimeStamp = GameTimer.Now;
        // The first matching case wins. Amounts add up, while a player or a status replaces the
        // earlier one. A null reward, or a currency other than these two, changes only the time
        // stamp.
        switch (reward)
        {
            case { Currency: { Currency: CurrencyType.Budget } budget }:
                vo.currency1 += budget.Amount;
                break;
            case { Currency: { Currency: CurrencyType.Coins } coins }:
                vo.currency2 += coins.Amount;
                break;
            case { Item: { } item }:
                AddItems(item, vo, itemProvider);
                break;
            case { Pack: { } pack }:
                AddPack(pack.PackId, vo, packProvider);
                break;
            case { FieldPlayer: { } player }:
                // A player who cannot be found leaves the earlier one in place.
                vo.fieldPlayerReward = FindPlayer(player.Desc.Id, fieldPlayerProvider, "fp") ?? vo.fieldPlayerReward;
                break;
            case { AcademyPlayer: { } youth }:
                vo.academyPlayerReward = FindPlayer(youth.Desc.Id, fieldPlayerProvider, "academy") ?? vo.academyPlayerReward;
                break;
            case { RankingPoints: { } points }:
                vo.rankingPoints += points.IncScore;
                break;
            case { SquadStatus: { } status }:
                vo.squadStatusReward = status;
                break;
            case { Relationship: { } relationship }:
                vo.relationshipReward = relationship;
                break;
        }
    }

    /// <summary>
    /// Adds all rewards into one object: budgets of 100 and 250 raise currency1 by 350. A null or
    /// empty list leaves the object untouched, even its time stamp.
    /// </summary>
    public static void AggregateRewards(
        IEnumerable<ProtoReward>? rewards,
        RewardVO vo,
        BoosterPackProvider? packProvider,
        InventoryItemProvider? itemProvider,
        FieldPlayerProvider? fieldPlayerProvider = null)
    {
        foreach (var reward in rewards ?? [])
        {
            CopyValues(reward, vo, packProvider, itemProvider, fieldPlayerProvider);
        }
    }

    public RewardVO Convert(AccountReward model)
    {
        // The model's own object is filled in place, so whoever holds it sees the new values.
        var vo = RewardModel.GetById(new ObjectId(model.RewardId));
        // Must come before the copying: a reward of 500 coins that is sent twice would otherwise
        // show 1,000. It also sets isConsumed, so the real value has to follow.
        vo.Reset();
        vo.originId = model.Origin?.Id;
        // A missing date compares as false, so a reward with no collection date, or a zero one, is
        // not yet consumed.
        vo.isConsumed = model.DtCollected?.InMs() > 0;
        CopyValues(model.Reward, vo, BoosterPackModel.GetById, InventoryItemModel.GetById);
        return vo;
    }

    private static void AddItems(ProtoReward.Types.ItemReward reward, RewardVO vo, InventoryItemProvider? provider)
    {
        vo.itemRewards ??= [];
        // The provider is asked once for each unit, so an amount of 3 adds up to three entries.
        // Zero adds none and leaves an empty list.
        for (var unit = 0; unit < reward.Amount; unit++)
        {
            vo.itemRewards.AddIfNotNull(provider?.Invoke(reward.ItemId));
        }
    }

    private static void AddPack(string packId, RewardVO vo, BoosterPackProvider? provider)
    {
        // The id must both name a known pack type and be found by the provider; otherwise nothing
        // is added and the list may stay null.
        if (EnumUtil.TryParse(packId, out BoosterPackType type) && provider?.Invoke(packId) is { } pack)
        {
            // Writes to the object that the provider returned, not to a copy made here.
            pack.updateTimeStamp = GameTimer.Now;
            pack.type = type;
            (vo.packRewards ??= []).Add(pack);
        }
    }

    private static FieldPlayerVO? FindPlayer(string id, FieldPlayerProvider? provider, string kind)
    {
        // A missing provider is logged rather than thrown, so the remaining rewards are still
        // converted; the result is then null.
        if (provider is null)
        {
            Log.Exception(new InvalidOperationException($"Tried to convert {kind} reward without provider"));
        }

        return provider?.Invoke(id);
    }
}
