using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>
/// Tells the listeners on and below its object where it stands in its scroll view, whenever that changes. A page that
/// was out of sight when the view set off for another page is only carried past on the way: it is told that it stands
/// just outside the edge until the view arrives, so that its 3D does not wake (and, the first time, build) for the few
/// frames in which it crosses the view.
/// </summary>
public sealed class ScrollItemPositionProvider : Component, INotifyOnCenterListener
{
    public const float MaxError = 0.001f;

    private bool _isDirty = true;

    public float NormalizedPosition { get; private set; }

    private Widget Viewport => field ??= GetComponentInParent<ScrollView>()!.OwnWidget();

    private CenterOnChild? Pager => field ??= GetComponentInParent<CenterOnChild>();

    public void OnNotify() => _isDirty = true;

    public void OnLeft() => _isDirty = true;

    protected override void OnEnable() => _isDirty = true;

    protected override void OnUpdate()
    {
        var (own, viewport) = (this.OwnWidget().ScreenRect, Viewport.ScreenRect);
        var position = (own.Center.X - viewport.Center.X) * 2 / Math.Max(1, own.Width + viewport.Width);
        if (IsCarriedPast())
        {
            position = position < 0 ? -1 : 1;
        }

        if (_isDirty || Math.Abs(position - NormalizedPosition) > MaxError)
        {
            (NormalizedPosition, _isDirty) = (position, false);
            SceneObject.Broadcast<ITilePositionListener>(listener => listener.UpdatePosition(NormalizedPosition));
        }
    }

    private bool IsCarriedPast() =>
        !ITilePositionListener.IsInView(NormalizedPosition)
        && Pager is { ScrollView: { IsMoving: true, IsDragging: false }, CenteredObject: { } target }
        && !SceneObject.IsWithin(target);
}
