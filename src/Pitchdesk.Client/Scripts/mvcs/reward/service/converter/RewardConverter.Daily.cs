/*
 * Converts the server's daily reward, with its streak figures, into the value object that the
 * daily reward model holds. Each good becomes a RewardVO of its own through the shared CopyValues,
 * so two currency goods stay two entries and are not added up. Packs and items are looked up in
 * the injected models, but field players come from the server model itself.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Gift;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.converter;

public sealed partial class RewardConverter : IConverter<DailyRewardServerModel, DailyRewardVO>
{
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    /// <summary>
    /// Without a reward the type is the default and the list is empty; without a last collection
    /// the time is 0.
    /// </summary>
    public DailyRewardVO Convert(DailyRewardServerModel model) => new()
    {
        rewardType = model.Reward?.Type ?? default,
        streak = model.Streak,
        streakBeforeReset = model.StreakBeforeReset,
        highestStreak = model.HighestStreak,
        lastCollected = model.DtLastCollected?.GetUnixMillis() ?? 0,
        rewards = [.. model.Reward?.Rewards.Select(good => ToReward(good, model)) ?? []],
    };

    private RewardVO ToReward(ProtoReward good, DailyRewardServerModel model)
    {
        var reward = new RewardVO();
        CopyValues(good, reward, BoosterPackModel.GetById, InventoryItemModel.GetById, id => FindFieldPlayer(id, model));
        return reward;
    }

    /// <summary>
    /// An id that the message does not include gives null, and CopyValues then sets no player.
    /// </summary>
    private FieldPlayerVO? FindFieldPlayer(ObjectId id, DailyRewardServerModel model) =>
        model.FieldPlayers.TryGetValue(id, out var found)
        ? ConversionService.GetFactoryConverter<Generated.Tallis.Modules.Squad.FieldPlayerServerModel, FieldPlayerVO>()
            .Convert(found, FieldPlayerVO.New)
        : null;
}
