using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>A developer's button that switches a camera on and off.</summary>
public sealed class CharCameraToggle : Component, IClickHandler
{
    public required Camera cam { get; init; }

    public void OnClick() => cam.SceneObject.SetActive(!cam.SceneObject.ActiveInHierarchy);
}

/// <summary>A developer's button that switches the frame-rate display above it on and off.</summary>
public sealed class UIFPSToggle : Component, IClickHandler
{
    public void OnClick()
    {
        var display = GetComponentInParent<FPSDisplay>();
        display?.Enabled = !display.Enabled;
    }
}
