using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Puts a bar's label inside the fill while it fits there, and just after the fill otherwise.</summary>
public sealed class UIDynamicProgressBarLabel : Component
{
    private bool _isInside;

    public required ProgressBar progressBar { get; init; }

    public required Label progressLabel { get; init; }

    /// <summary>Keeps the label from jumping to and fro around the point at which it just fits.</summary>
    public int safeSpace { get; init; } = 5;

    public Color leftHandColor { get; init; } = new(0.169f, 0.169f, 0.169f);

    public Color rightHandColor { get; init; } = new(0.855f, 1, 0.553f);

    public void OnChange()
    {
        var needed = progressLabel.PrintedSize.X + Math.Abs(progressLabel.LeftAnchor.Offset);
        var fill = progressBar.OwnWidget().Width * progressBar.Value;
        if (needed + safeSpace < fill && !_isInside)
        {
            _isInside = true;
            TweenUtil.TweenData(GetComponent<Tween>(), forward: true, Place);
        }
        else if (fill < needed - safeSpace)
        {
            _isInside = false;
            Place();
        }
    }

    protected override void OnStart()
    {
        progressBar.OnChange.Add(OnChange);
        OnChange();
    }

    protected override void OnDestroy() => progressBar.OnChange.Remove(OnChange);

    private void Place()
    {
        progressLabel.Color = _isInside ? leftHandColor : rightHandColor;
        progressLabel.LeftAnchor.Relative = _isInside ? 0 : progressBar.Value;
        progressLabel.UpdateAnchors();
    }
}
