/*
 * Sizes and places a widget behind a label from the height of the printed text plus four margins.
 * LayoutImmediate does the work at once and runs when the component starts; Layout makes both
 * nearly transparent, waits for two frame ends and then calls it. The label must share this
 * object's parent and have its pivot at the top, or LayoutImmediate throws.
 */
using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>Fits a background to the printed text of a label beside it, with margins on each side.</summary>
public sealed class UIDynamicTextBackground : Component
{
    private static readonly Color Unseen = new(0, 0, 0, 0.01f);

    private Widget _widget = null!;
    private Routine? _layoutRoutine;

    public required Label label { get; init; }

    public int topMargin { get; set; } = 100;

    public int bottomMargin { get; set; } = 100;

    public int leftMargin { get; set; } = 100;

    public int rightMargin { get; set; } = 100;

    /// <summary>Measures the new text while nothing shows, then places the background and calls back.</summary>
    public void Layout(Action? callback)
    {
        StopRoutine(_layoutRoutine);
        var (labelColor, ownColor) = (label.Color, _widget.Color);
        (label.Color, _widget.Color) = (Unseen, Unseen);
        _layoutRoutine = StartRoutine(LayOutLater(labelColor, ownColor, callback));
    }

    public void LayoutImmediate()
    {
        if (label.SceneObject.Parent != SceneObject.Parent)
        {
            throw new InvalidOperationException("target space conversion is not implemented");
        }

        if (label.Pivot != Pivot.Top)
        {
            throw new NotImplementedException("the label must hang from its top centre");
        }

        // Sizes read before this could still belong to the previous text.
        label.LayOutNow();
        var rect = label.LocalRect;
        var position = label.SceneObject.LocalPosition;
        var height = label.PrintedSize.Y;
        // A label at (0, 200), 400 wide with its top at local 0, a printed height of 120 and
        // margins of 100 give left -300, bottom -20, width 600 and height 320, so the top lies at
        // 300.
        _widget.SetRect(
            rect.XMin + position.X - leftMargin,
            rect.YMax + position.Y - height - bottomMargin,
            (int)(rect.Width + leftMargin + rightMargin),
            (int)(height + topMargin + bottomMargin));
    }

    protected override void OnCreate()
    {
        _widget = GetComponent<Widget>()!;
        label.Overflow = TextOverflow.ResizeHeight;
    }

    protected override void OnStart() => LayoutImmediate();

    private IEnumerator LayOutLater(Color labelColor, Color ownColor, Action? callback)
    {
        yield return Wait.EndOfFrame;
        // The first frame end may be that of the frame in which Layout was called; the second lets
        // a whole frame pass.
        yield return Wait.EndOfFrame;
        (label.Color, _widget.Color) = (labelColor, ownColor);
        LayoutImmediate();
        // Cleared before the callback, which may call Layout and store a new routine here.
        _layoutRoutine = null;
        callback?.Invoke();
    }
}
