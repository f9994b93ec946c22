using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The home screen's note that the season pass has points or rewards to collect.</summary>
public sealed class SeasonPassHomeNotificationView : View, IStackableActionView
{
    public SeasonPassVO? Data { get; set; }

    public bool IsAvailable => Data is { } pass
        && (pass.actions.Exists(task => task.IsCollectable)
            || pass.rewardLevels.Exists(level => level.IsUnlocked
                && (!level.basicReward.isCollected || (pass.premiumUnlocked && !level.premiumReward.isCollected))));
}
