using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>The button that moves the preview's camera, with the name of its position if there is a label for it.</summary>
public sealed class SwitchCameraView : View
{
    public required Button button { get; init; }

    public Label? label { get; init; }

    public Signal camSwitchSignal { get; } = new();

    public void SetCameraName(string name) => label?.Text = name;

    protected override void OnCreate() => button.OnClick.Add(camSwitchSignal.Dispatch);
}
