/*
 * Remembers the page last centred and, when the pager reports a different one, broadcasts OnNotify
 * on the new page and then OnLeft on the old. The subscription lasts from OnCreate to OnDestroy
 * and does not depend on being enabled.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Tells the views on a pager's pages when their page arrives at the centre and when it leaves.</summary>
public sealed class OnCenterNotifier : Component
{
    public CenterOnChild centerOnChild => field ??= this.Sibling<CenterOnChild>();

    public SceneObject? currentCenteredObject { get; private set; }

    public void OnCenter(SceneObject? go)
    {
        var previous = currentCenteredObject;
        currentCenteredObject = go;
        if (go != previous)
        {
            NotifyOnCenter(go);
            NotifyOnLeft(previous);
        }
    }

    public static void NotifyOnCenter(SceneObject? go) =>
        go?.Broadcast<INotifyListener>(listener => listener.OnNotify(), includeInactive: true);

    public static void NotifyOnLeft(SceneObject? go) =>
        go?.Broadcast<INotifyOnCenterListener>(listener => listener.OnLeft(), includeInactive: true);

    protected override void OnCreate() => centerOnChild.Centered += OnCenter;

    /// <summary>
    /// Repeats the notice for the current page with no OnLeft before it, so listeners must bear
    /// hearing OnNotify twice in a row.
    /// </summary>
    protected override void OnEnable() => NotifyOnCenter(currentCenteredObject);

    protected override void OnDestroy() => centerOnChild.Centered -= OnCenter;
}
