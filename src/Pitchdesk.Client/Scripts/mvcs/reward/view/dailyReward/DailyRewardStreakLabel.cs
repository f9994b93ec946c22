using System.Globalization;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.dailyReward;

/// <summary>One day of the run of daily rewards, counted from the day that is due now.</summary>
public sealed class DailyRewardStreakLabel : Component
{
    public float inactiveAlpha { get; init; } = 0.4f;

    public required SceneObject headline { get; init; }

    public required Label amount { get; init; }

    /// <summary>The label's day relative to today's; negative for days that are over.</summary>
    public int dayOffset { get; init; }

    public void SetStreak(int streak)
    {
        var day = streak + dayOffset;
        headline.SetActive(day >= 0);
        amount.SceneObject.SetActive(day >= 0);
        if (day >= 0)
        {
            amount.Text = (day + 1).ToString(CultureInfo.InvariantCulture);
        }

        SetActive(dayOffset >= 0);

        // A day before the first has nothing to show, so its box goes too rather than stand empty.
        SceneObject.SetActive(day >= 0);
    }

    public void SetActive(bool active) => SceneObject.GetComponent<Widget>()!.Alpha = active ? 1 : inactiveAlpha;
}
