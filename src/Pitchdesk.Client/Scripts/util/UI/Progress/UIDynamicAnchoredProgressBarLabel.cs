using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Keeps the right edge of its widget at the end of an anchored bar's fill.</summary>
public sealed class UIDynamicAnchoredProgressBarLabel : Component
{
    public required UIAnchoredProgressBar progressBar { get; init; }

    public void OnValueChange()
    {
        var rect = this.OwnWidget();
        rect.RightAnchor.Relative = progressBar.value;
        rect.UpdateAnchors();
    }

    protected override void OnCreate()
    {
        progressBar.onChange.Add(OnValueChange);
        OnValueChange();
    }

    protected override void OnDestroy() => progressBar.onChange.Remove(OnValueChange);
}
