using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.api;

/// <summary>The account's rewards by id.</summary>
public interface IRewardModel : IModel<RewardVO>
{
    /// <summary>Null, not an empty list, when nothing came from that origin.</summary>
    List<RewardVO>? GetByOrigin(string? originId);
}
