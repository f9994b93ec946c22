using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>An overlay about one player. It shows his figure, and hands him to the cells in its template.</summary>
public abstract class FieldPlayerOverlayBase<T> : OverlayView<T>, IContextDataSetter
    where T : FieldPlayerOverlayBaseVO
{
    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    public FieldPlayerVO? FieldPlayer => Parameter?.OverlayDataVO?.fieldPlayer;

    object? IContextDataSetter.Data => FieldPlayer;

    protected override void Render(T data)
    {
        GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true).ForEach(cell => cell.Data = data.fieldPlayer);
    }
}
