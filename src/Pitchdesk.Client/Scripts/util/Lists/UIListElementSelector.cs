using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Makes the toggle on a row the list's means of selection. A silent change announces nothing.</summary>
public class UIListElementSelector : Component, ISignalProvider<UIListElementSelectedSignal>
{
    private readonly UIListElementSelectedSignal _signal = new();

    /// <summary>Raised just before the signal, so that the list knows its selection by the time a screen hears of it.</summary>
    internal event Action<SceneObject>? Selecting;

    private Toggle Toggle => field ??= GetComponent<Toggle>() ?? throw new InvalidOperationException($"{this} has no toggle.");

    public virtual UIListElementSelectedSignal GetSignal(UIListElementSelectedSignal? sampleType) => _signal;

    /// <summary>Announces the row if its toggle is on.</summary>
    public void SetSelected()
    {
        if (IsActiveAndEnabled && IsSelected())
        {
            Selecting?.Invoke(SceneObject);
            _signal.Dispatch(SceneObject);
        }
    }

    public void Select(bool silent) => Toggle.Set(true, notify: !silent);

    public void Deselect(bool silent) => Toggle.Set(false, notify: !silent);

    public bool IsSelected() => Toggle.Value;

    protected override void OnCreate()
    {
        Toggle.Value = false;
        Toggle.OnChange.Add(SetSelected);
    }
}

/// <summary>Carries the row object that was selected.</summary>
public sealed class UIListElementSelectedSignal : Signal<SceneObject>;
