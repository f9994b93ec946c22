using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Stands on a page of the home screen and says so each time that page comes to the centre.</summary>
public sealed class CenterContextTutorialView : View, INotifyListener
{
    public Signal<SceneObject> CenterSignal { get; } = new();

    public void OnNotify() => CenterSignal.Dispatch(SceneObject);
}
