using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Announces the headline of the page that it stands on, when that page is centred.</summary>
public sealed class HeadlineChangeNotifier : View, INotifyListener
{
    public bool localize { get; init; } = true;

    /// <summary>Without it the headline is the object's name.</summary>
    public string headlineOverride { get; init; } = "";

    public bool notifyOnStart { get; init; }

    [Inject] public ScreenHeadlineChangedSignal? ScreenHeadlineChangedSignal { get; set; }

    public void OnNotify() => ScreenHeadlineChangedSignal?.Dispatch(headlineOverride.Length > 0 ? headlineOverride : SceneObject.Name, localize);

    protected override void OnEnable()
    {
        if (notifyOnStart)
        {
            OnNotify();
        }
    }
}
