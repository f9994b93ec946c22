using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.converter;

/// <summary>Converts rewards that are only shown, such as those of a task or a building's production.</summary>
public static class RewardListExtension
{
    /// <summary>One new value object for each reward.</summary>
    public static List<RewardVO> ToRewardVOs(this IEnumerable<ProtoReward> rewards, IModel<BoosterPackVO> packs, IInventoryItemModel items) =>
    [
        .. rewards.Select(reward =>
        {
            var converted = new RewardVO();
            RewardConverter.CopyValues(reward, converted, packs.GetById, items.GetById);
            return converted;
        }),
    ];
}
