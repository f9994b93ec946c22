/*
 * Declares the requests for overlays about the club, its buildings, season, friendlies and
 * manager. Each fixes a template name and a data type and leaves the rest to OverlayParameter. The
 * two manager task requests also define equality by their task, which matters when IsUnique is
 * set; the others compare by reference.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.seasonSummary.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

public sealed class BuildingMajorLevelReachedOverlayParameter()
    : OverlayParameter<BuildingVO>("BuildingMajorLevelReachedOverlay");

public sealed class CustomizeKitOverlayParameter() : OverlayParameter<ClubVO>("CustomizeClubKitOverlay");

public sealed class SeasonSummaryOverlayParameter() : OverlayParameter<SeasonSummaryVO>("SeasonSummaryOverlay");

public sealed class StartFriendlyOverlayParameter()
    : OverlayParameter<StartFriendlyOverlayParameter.Data>("StartFriendlyOverlay")
{
    public sealed class Data
    {
        /// <summary>
        /// Null when the opener has not set it.
        /// </summary>
        public Action<FriendlyType>? callback { get; init; }
    }
}

public sealed class ManagerContractOverlayParameter() : OverlayParameter<ManagerContractData>("ManagerContractTutorialOverlay");

public sealed class ManagerTaskOverlayParameter() : OverlayParameter<ManagerTaskVO>("ManagerTaskOverlay")
{
    /// <summary>
    /// Two requests for an equal task match, as do two without data. A reward request for the same
    /// task does not, because the type test fails.
    /// </summary>
    public override bool Equals(object? obj) => obj is ManagerTaskOverlayParameter other && Equals(OverlayDataVO, other.OverlayDataVO);

    /// <summary>
    /// Built from the same data as Equals, so that equal requests hash alike; without data it is 0.
    /// It changes when OverlayDataVO is replaced.
    /// </summary>
    public override int GetHashCode() => OverlayDataVO?.GetHashCode() ?? 0;
}

public sealed class ManagerTaskRewardOverlayParameter() : OverlayParameter<ManagerTaskVO>("ManagerTaskRewardOverlay")
{
    public override bool Equals(object? obj) => obj is ManagerTaskRewardOverlayParameter other && Equals(OverlayDataVO, other.OverlayDataVO);

    public override int GetHashCode() => OverlayDataVO?.GetHashCode() ?? 0;
}
