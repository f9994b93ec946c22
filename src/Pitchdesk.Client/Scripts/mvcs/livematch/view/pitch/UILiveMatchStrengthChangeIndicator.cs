using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>The chip that rises from a card when the player's strength has changed.</summary>
public sealed class UILiveMatchStrengthChangeIndicator : Component
{
    private const float ShownSeconds = 1.6f;

    public required Widget chip { get; init; }
    public required Label label { get; init; }

    public void Show(int change)
    {
        label.Text = $"{change:+0;-0}";
        label.Color = change > 0 ? Palette.Good : Palette.DangerText;
        chip.Alpha = 1;
        TweenAlpha.Begin(chip.SceneObject, Metrics.Motion, 0, ShownSeconds);
    }

    /// <summary>At once, as when the support of a team-mate has arrived instead.</summary>
    public void Hide()
    {
        chip.SceneObject.GetComponent<TweenAlpha>()?.Enabled = false;
        chip.Alpha = 0;
    }

    protected override void OnCreate() => chip.Alpha = 0;
}
