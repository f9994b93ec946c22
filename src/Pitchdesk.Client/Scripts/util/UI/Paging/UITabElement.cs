using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>One tab of a <see cref="UITab"/>, selected by the button on its object.</summary>
public sealed class UITabElement : Component
{
    public SceneObject? content { get; init; }

    public Signal<UITabElement> selectSignal { get; } = new();

    public void onSelect() => selectSignal.Dispatch(this);

    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(onSelect);
}
