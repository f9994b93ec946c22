using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills the notice of a goal with the scoring club and the new score.</summary>
public class LiveMatchGoalNotificationRenderer : Component
{
    public Label? headline { get; init; }

    public Label? result { get; init; }

    public void AnimateNotification(int homeGoals, int guestGoals, string clubName)
    {
        headline?.Text = VellLocalization.Format("live_match_notification_goal", clubName);
        result?.Text = $"{homeGoals}:{guestGoals}";
    }
}
