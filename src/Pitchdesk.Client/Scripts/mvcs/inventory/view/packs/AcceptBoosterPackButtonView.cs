using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>A button that takes an opened pack's content, over a background that slides in when the pack opens.</summary>
public sealed class AcceptBoosterPackButtonView : View
{
    public required Button button { get; init; }

    public required Tween background { get; init; }

    public Signal clickedSignal { get; } = new();

    public void ShowButton(bool show) => button.SceneObject.SetActive(show);

    protected override void OnCreate() => button.OnClick.Add(clickedSignal.Dispatch);
}
