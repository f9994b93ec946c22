using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>The club that offers the manager contract, and what signing it pays.</summary>
public sealed class ManagerContractData
{
    public required ClubVO myClub { get; init; }

    public RewardVO? reward { get; init; }
}
