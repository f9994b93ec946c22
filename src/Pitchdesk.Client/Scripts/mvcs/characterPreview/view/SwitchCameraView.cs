using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>
/// The button that moves the preview's camera, with the name of its position if there is a label for it. Its magnifier
/// shows whether the next press brings the camera closer or takes it back.
/// </summary>
public sealed class SwitchCameraView : View
{
    // From far to near; a stage that is not named here counts as the farthest.
    private static readonly string[] Nearness = ["FullBody", "UpperBody", "Portrait"];

    public required Button button { get; init; }

    public Label? label { get; init; }

    /// <summary>The stages that the button goes round, in its order.</summary>
    public IReadOnlyList<string> stageNames { get; init; } = [];

    public Signal camSwitchSignal { get; } = new();

    public void SetCameraName(string name)
    {
        label?.Text = name;
        var index = stageNames.ToList().IndexOf(name);
        if (index >= 0 && button.SceneObject.GetComponentInChildren<Sprite>() is { } icon)
        {
            var next = stageNames[(index + 1) % stageNames.Count];
            icon.SpriteName = NearnessOf(next) >= NearnessOf(name) ? "magnify-plus-outline" : "magnify-minus-outline";
        }
    }

    protected override void OnCreate() => button.OnClick.Add(camSwitchSignal.Dispatch);

    private static int NearnessOf(string stage) => Array.FindIndex(Nearness, part => stage.EndsWith(part, StringComparison.Ordinal));
}
