/*
 * Places its own widget by the fill of a bar, once at start and then at each change of the bar
 * until it is destroyed. OnChange checks both pivots first, because its arithmetic counts from the
 * middle of the track.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps its widget inside a bar, against the end of the fill. Both need a horizontally centred pivot.</summary>
public sealed class UIProgressBound : Component
{
    public required ProgressBar progressBar { get; init; }

    public float paddingRelative { get; init; }

    public void OnChange()
    {
        var track = progressBar.GetComponent<Widget>() ?? throw new InvalidOperationException("po progress bar assigned");
        var own = this.OwnWidget();
        RequireCentred(track, "containers");
        RequireCentred(own, "widget");

        var fill = (progressBar.Value + paddingRelative) * track.Width;
        // With a track of 200, an own width of 40 and a fill of 100, x is 100 - 120 = -20, which
        // puts the right edge at the fill's end. A fill below 40 counts as 40, so the left edge
        // stops at the track's.
        var x = Math.Max(fill, own.Width) - ((track.Width + own.Width) / 2f);
        SceneObject.LocalPosition = new Vector3(progressBar.Direction == FillDirection.LeftToRight ? x : -x, 0, 0);
    }

    protected override void OnStart()
    {
        progressBar.OnChange.Add(OnChange);
        OnChange();
    }

    protected override void OnDestroy() => progressBar.OnChange.Remove(OnChange);

    private static void RequireCentred(Widget widget, string what)
    {
        if (widget.Pivot is not (Pivot.Top or Pivot.Center or Pivot.Bottom))
        {
            throw new NotSupportedException($"Adjusting position for non center aligned {what} is not implemented");
        }
    }
}
