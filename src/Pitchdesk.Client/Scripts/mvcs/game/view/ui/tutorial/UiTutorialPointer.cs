/*
 * Switches marks on and off by id, whether or not their screen exists yet. SetIndicatorActive
 * changes the registered mark, if there is one, and records the id in a static list; OnCreate
 * registers a new mark and takes its state from that list. Both go through Activate, which also
 * adjusts the anchors on its first run.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>
/// A mark that a screen carries beside a control, switched on and off by id. A screen that is built later comes up with
/// the mark as it was last set.
/// </summary>
public sealed class UiTutorialPointer : Component
{
    /// <summary>
    /// Screens whose width divided by height is below this get the tablet offsets: 4:3 is about
    /// 1.33 and does, 16:9 is about 1.78 and does not.
    /// </summary>
    private const float TabletAspect = 1.5f;

    private static readonly Dictionary<string, UiTutorialPointer> instances = [];
    private static readonly List<string> activePointers = [];

    /// <summary>
    /// Set by the first Activate even if no offsets were applied, so the screen's shape is judged
    /// once for each mark.
    /// </summary>
    private bool _anchored;

    static UiTutorialPointer() => Statics.OnReset(() =>
    {
        instances.Clear();
        activePointers.Clear();
    });

    public required string indicatorId { get; init; }

    public bool useCustomAnchoring { get; init; }

    public int tabletAbsoluteLeft { get; init; }

    public int tabletAbsoluteRight { get; init; }

    public int tabletAbsoluteBottom { get; init; }

    public int tabletAbsoluteTop { get; init; }

    public static void SetIndicatorActive(string id, bool active)
    {
        if (instances.TryGetValue(id, out var pointer) && pointer.SceneObject.Exists())
        {
            pointer.Activate(active);
        }

        // Removing before adding keeps an id from being listed twice when it is switched on
        // repeatedly.
        activePointers.Remove(id);
        if (active)
        {
            activePointers.Add(id);
        }
    }

    public static bool IsIndicatorActive(string id) => activePointers.Contains(id);

    protected override void OnCreate()
    {
        instances[indicatorId] = this;
        Activate(activePointers.Contains(indicatorId));
    }

    protected override void OnDestroy()
    {
        // Another mark with the same id may have registered since; its entry has to stay.
        if (instances.TryGetValue(indicatorId, out var registered) && registered == this)
        {
            instances.Remove(indicatorId);
        }
    }

    private void Activate(bool active)
    {
        // The cast keeps the fraction of the ratio, and the lower bound of 1 avoids a division by
        // zero height.
        if (!_anchored && useCustomAnchoring && (float)Screen.Width / Math.Max(1, Screen.Height) < TabletAspect && SceneObject.GetComponent<Widget>() is { } widget)
        {
            widget.TopAnchor.Offset = tabletAbsoluteTop;
            widget.BottomAnchor.Offset = tabletAbsoluteBottom;
            widget.RightAnchor.Offset = tabletAbsoluteRight;
            widget.LeftAnchor.Offset = tabletAbsoluteLeft;
        }

        _anchored = true;
        SceneObject.SetActive(active);
    }
}
