using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Shows whether a club goes into the match on fire.</summary>
public sealed class PreMatchStatsView : View
{
    private const float Unlit = 0.2f;

    public required Widget onFire { get; init; }
    public required UiClubSelector selector { get; init; }

    /// <summary>The words "on fire", which are said only of a club that is; a dimmed flame alone says that it is not.</summary>
    public Widget? caption { get; init; }

    public void SetData(bool isOnFire)
    {
        onFire.Alpha = isOnFire ? 1 : Unlit;
        caption?.SceneObject.SetActive(isOnFire);
    }
}
