using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Something the player operates. Its state follows from the pointer and its switches; looks only read it.</summary>
public abstract class Control : Component
{
    /// <summary>Off, the control looks disabled and does nothing, but still catches the pointer and shows its tooltip.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False when the control or its hit area is disabled, or it is not interactable.</summary>
    public bool IsUsable => Interactable && Enabled && GetComponent<HitArea>() is not { Enabled: false };

    public virtual ControlState State =>
        !IsUsable ? ControlState.Disabled
        : WidgetInput.Hovered != SceneObject || WidgetInput.IsDragging ? ControlState.Normal
        : WidgetInput.Pressed == SceneObject ? ControlState.Pressed
        : ControlState.Hover;

    /// <summary>When the control last appeared, in unscaled seconds.</summary>
    public float AppearedAt { get; private set; } = float.NegativeInfinity;

    public virtual CursorShape Cursor => CursorShape.Hand;

    protected override void OnCreate() => SceneObject.GetOrAddComponent<HitArea>();

    protected override void OnEnable() => AppearedAt = Time.UnscaledElapsed;
}

public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
