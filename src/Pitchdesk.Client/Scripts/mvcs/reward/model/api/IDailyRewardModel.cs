using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.api;

/// <summary>The daily reward that was loaded last; none before the first load.</summary>
public interface IDailyRewardModel
{
    DailyRewardVO? Current { get; set; }
}
