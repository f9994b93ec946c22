using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>The home screen's note that the season pass has points or rewards to collect.</summary>
public sealed class SeasonPassHomeNotificationView : View, IStackableActionView
{
    public SeasonPassVO? Data { get; set; }

    // Asked by the home screen's list every frame: a loop, as a closure over the pass would be garbage each time.
    public bool IsAvailable
    {
        get
        {
            if (Data is not { } pass)
            {
                return false;
            }

            foreach (var task in pass.actions)
            {
                if (task.IsCollectable)
                {
                    return true;
                }
            }

            foreach (var level in pass.rewardLevels)
            {
                if (level.IsUnlocked && (!level.basicReward.isCollected || (pass.premiumUnlocked && !level.premiumReward.isCollected)))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
