/*
 * Moves the depth of the widgets below this object by one fixed amount, so their order among
 * themselves is kept.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Lifts every widget of its object above its neighbours, and puts it back.</summary>
public sealed class LayerHelper : Component
{
    private bool _isRaised;

    public int delta { get; init; } = 1000;

    /// <summary>
    /// Gathered once on first use; widgets added later are not moved.
    /// </summary>
    private List<Widget> Widgets => field ??= GetComponentsInChildren<Widget>(includeInactive: true);

    public void Up() => SetRaised(true);

    public void Down() => SetRaised(false);

    private void SetRaised(bool isRaised)
    {
        // A second Up would otherwise add delta again.
        if (isRaised != _isRaised)
        {
            _isRaised = isRaised;
            Widgets.ForEach(widget => widget.Depth += isRaised ? delta : -delta);
        }
    }
}
