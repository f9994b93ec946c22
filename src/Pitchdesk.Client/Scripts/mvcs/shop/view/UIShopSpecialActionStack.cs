using System.Collections;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.shop.view;

/// <summary>
/// Shows one of the offers stacked in it, the last that is available, or else its default. It looks again every second.
/// </summary>
public sealed class UIShopSpecialActionStack : Component
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private List<IStackableActionView> _stack = [];
    private bool _started;

    public SceneObject? defaultObject { get; init; }

    protected override void OnCreate() => _stack = GetComponentsInChildren<IStackableActionView>(includeInactive: true);

    protected override void OnStart()
    {
        _started = true;
        StartRoutine(Observe());
    }

    protected override void OnEnable()
    {
        if (_started)
        {
            StopAllRoutines();
            StartRoutine(Observe());
        }
    }

    /// <summary>One look at the stack: the last available element is shown, all others hidden.</summary>
    public void Evaluate()
    {
        IStackableActionView? shown = null;
        for (var i = _stack.Count - 1; i >= 0; i--)
        {
            if (shown is null && _stack[i].IsAvailable)
            {
                shown = _stack[i];
            }
        }

        foreach (var element in _stack)
        {
            var item = ((Component)element).SceneObject;
            if (item.ActiveSelf != (element == shown))
            {
                item.SetActive(element == shown);
            }
        }

        defaultObject.TrySetActive(shown is null);
    }

    private IEnumerator Observe()
    {
        while (true)
        {
            Evaluate();
            yield return OneSecond;
        }
    }
}
