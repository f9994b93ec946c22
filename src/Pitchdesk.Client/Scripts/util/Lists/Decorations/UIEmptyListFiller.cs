using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Covers the place of the rows that a short list below it lacks, and shows a spinner while it has none.</summary>
public class UIEmptyListFiller : Component
{
    private UIBaseList? _list;

    /// <summary>Its top anchor's offset becomes the height of the missing rows.</summary>
    public required Widget cover { get; init; }

    public int elementHeight { get; init; }

    public int spacing { get; init; }

    public int requiredCount { get; init; }

    public bool showSpinnerIfEmpty { get; init; } = true;

    public SceneObject? spinner { get; init; }

    protected override void OnCreate()
    {
        _list = GetComponentInChildren<UIBaseList>();
        if (_list is null)
        {
            cover.TrySetActive(false);
            return;
        }

        _list.renderSignal.AddListener(OnRenderList);
        OnRenderList(_list.GetRenderedElements(), _list.GetElementCount());
    }

    protected override void OnDestroy() => _list?.renderSignal.RemoveListener(OnRenderList);

    private void OnRenderList(List<SceneObject> rows, int count)
    {
        var missing = requiredCount - count;
        spinner?.SetActive(count == 0 && showSpinnerIfEmpty);
        cover.TrySetActive(missing > 0);
        if (missing > 0)
        {
            cover.TopAnchor.Offset = (spacing * (missing - 1)) + (elementHeight * missing);
            cover.UpdateAnchors();
        }
    }
}
