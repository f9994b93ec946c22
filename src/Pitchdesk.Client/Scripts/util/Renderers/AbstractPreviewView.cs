using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Base of the home tiles that ask for their data when their page comes to the middle.</summary>
public abstract class AbstractPreviewView<T> : View, IRenderer<T>, INotifyListener, INotifyOnCenterListener
{
    public Signal requireDataSignal { get; } = new();

    public UIExtendedLocalize? label { get; init; }

    public abstract T? Data { get; set; }

    public virtual void OnNotify() => requireDataSignal.Dispatch();

    public virtual void OnLeft()
    {
    }
}
