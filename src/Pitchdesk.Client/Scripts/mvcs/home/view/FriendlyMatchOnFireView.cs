using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Starts a friendly, and shows how many are left and whether the club has won enough of them to be on fire.</summary>
public sealed class FriendlyMatchOnFireView : View
{
    private const float UnlitAlpha = 0.2f;

    public required Sprite icon { get; init; }

    public required SceneObject spinner { get; init; }

    public required Label remainingLabel { get; init; }

    public required Button startButton { get; init; }

    public Signal StartMatchSignal { get; } = new();

    public void ShowFriendlyMatch(bool[]? results, bool isOnFire, int maxFriendlies)
    {
        SetRemaining(results, maxFriendlies);
        icon.Alpha = isOnFire ? 1 : UnlitAlpha;
    }

    public void SetRemaining(bool[]? results, int maxFriendlies)
    {
        var remaining = maxFriendlies - (results?.Length ?? 0);
        var key = remaining < 1 ? "friendly_matches_limit_reached_label" : "friendly_matches_limit_remaining_label";
        WidgetUtils.LocalizeLabel(remainingLabel, key, remaining);
    }

    /// <summary>While a friendly runs no other can start, which the tile says instead of offering one.</summary>
    public void ShowUnderWay(bool isUnderWay)
    {
        startButton.Interactable = !isUnderWay;
        if (isUnderWay)
        {
            WidgetUtils.LocalizeLabel(remainingLabel, "friendly_under_way_label");
        }
    }

    public void OnStartMatch() => StartMatchSignal.Dispatch();

    protected override void OnCreate() => startButton.OnClick.Add(OnStartMatch);

    protected override void OnEnable() => spinner.SetActive(false);
}
