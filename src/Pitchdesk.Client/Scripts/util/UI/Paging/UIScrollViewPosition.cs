/*
 * Keeps a row of dots in step with the active children of ElementContainer. Setting ScrollView
 * moves the ClipMoved subscription to the new panel, and its clip movements then run
 * UpdateScrollPositions. That collects the entries, has Rebuild replace the dots if their number
 * does not match, and passes each dot to Show. With right alignment the dots are stored from the
 * right edge inwards, so Rebuild and UpdateScrollPositions must mirror the index in the same way.
 */
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A row of dots, one for each entry of a scroll view, lit for those in view. A dot with a button turns to its entry.</summary>
public sealed class UIScrollViewPosition : Component
{
    private const float LitAlpha = 0.75f;
    private const float DimAlpha = 0.25f;

    private readonly List<SceneObject> _entries = [];

    public enum ScrollViewPositionAlignment
    {
        left,
        right,
    }

    public int spacing { get; init; } = 32;

    /// <summary>One dot, with a widget of a fixed size. Without it the given <see cref="indicators"/> are all there is.</summary>
    public Template? indicator { get; init; }

    public ScrollViewPositionAlignment alignment { get; init; } = ScrollViewPositionAlignment.right;

    public bool stretchWidth { get; init; }

    public bool hideInactive { get; init; }

    public bool useCustomColor { get; init; }

    public Color activeColor { get; init; } = new(0.855f, 1, 0.553f);

    public Color inactiveColor { get; init; } = new(0, 0, 0, 0.8f);

    public List<Widget> indicators { get; init; } = [];

    /// <summary>The object whose children are the entries; the scroll view's own unless it is set afterwards.</summary>
    public SceneObject? ElementContainer { get; set; }

    public ScrollView? ScrollView
    {
        get;
        set
        {
            // The old panel is released before the field changes; otherwise it would go on driving
            // the dots, and setting the same view twice would subscribe twice.
            field?.Panel.ClipMoved -= OnClipMoved;
            (field, ElementContainer) = (value, value?.SceneObject);
            field?.Panel.ClipMoved += OnClipMoved;
            // A view set before the component is attached is only stored; OnStart makes the first
            // update.
            if (IsAttached)
            {
                UpdateScrollPositions();
            }
        }
    }

    private bool IsFromRight => alignment == ScrollViewPositionAlignment.right;

    public void UpdateScrollPositions()
    {
        _entries.Clear();
        _entries.AddRange(ElementContainer?.Children.Where(child => child.ActiveSelf) ?? []);
        // With fewer than two entries the row hides its own object. OnClipMoved does nothing while
        // it is hidden, so bringing it back takes another call, such as the one in the ScrollView
        // setter.
        SceneObject.SetActive(_entries.Count > 1);
        if (_entries.Count < 2 || ScrollView is null)
        {
            return;
        }

        if (indicator is not null && indicators.Count != _entries.Count)
        {
            Rebuild(indicator);
        }

        var window = ScrollView.Panel.WorldRect;
        // Without a template the given dots may be more or fewer than the entries, so the smaller
        // count is the limit.
        for (var i = 0; i < Math.Min(indicators.Count, _entries.Count); i++)
        {
            // An entry counts as in view when its middle lies inside the window; one without a
            // widget is judged by its position.
            var middle = _entries[i].GetComponent<Widget>()?.WorldRect.Center ?? _entries[i].Position.AsVector2();
            // With four dots from the right, entry 0 belongs to dot 3, the leftmost.
            Show(indicators[IsFromRight ? indicators.Count - 1 - i : i], window.Contains(middle));
        }
    }

    protected override void OnStart() => UpdateScrollPositions();

    protected override void OnDestroy() => ScrollView?.Panel.ClipMoved -= OnClipMoved;

    private void OnClipMoved(Panel panel)
    {
        if (IsActiveAndEnabled)
        {
            UpdateScrollPositions();
        }
    }

    private void Rebuild(Template dot)
    {
        indicators.ForEach(old => old.SceneObject.Destroy());
        indicators.Clear();
        // A width of 300 and 3 entries give a pitch of 100.
        var pitch = stretchWidth ? this.OwnWidget().Width / _entries.Count : spacing;
        for (var i = 0; i < _entries.Count; i++)
        {
            var widget = dot.Instantiate(SceneObject).GetComponent<Widget>()!;
            // Declared inside the loop so that each click handler captures its own entry.
            var entry = _entries[IsFromRight ? _entries.Count - 1 - i : i];
            widget.GetComponent<Button>()?.OnClick.Add(() => entry.GetComponentInParent<CenterOnChild>()?.CenterOn(entry));
            (IsFromRight ? widget.RightAnchor : widget.LeftAnchor).SetToParent(IsFromRight ? 1 : 0, IsFromRight ? -i * pitch : i * pitch);
            widget.CenterYAnchor.SetToParent(0.5f);
            widget.UpdateAnchors();
            indicators.Add(widget);
        }
    }

    private void Show(Widget dot, bool isInView)
    {
        // Hiding takes precedence over custom colours, and these over the change of alpha.
        if (hideInactive)
        {
            dot.SceneObject.SetActive(isInView);
        }
        else if (useCustomColor)
        {
            dot.Color = isInView ? activeColor : inactiveColor;
        }
        else
        {
            dot.Alpha = isInView ? LitAlpha : DimAlpha;
        }
    }
}
