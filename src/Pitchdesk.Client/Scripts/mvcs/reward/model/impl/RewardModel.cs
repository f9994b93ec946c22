using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.impl;

/// <summary>Keeps every account reward that the server has sent, collected or not.</summary>
public sealed class RewardModel : BaseModel<RewardVO>, IRewardModel
{
    public List<RewardVO>? GetByOrigin(string? originId) =>
        Stored.FindAll(reward => reward.originId is { } origin && origin.oid == originId) is [_, ..] found ? found : null;
}
