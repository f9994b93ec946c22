using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>Something the player did, as the host reports it. Positions are pixels from the bottom left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    public sealed record SecondaryButton(bool IsDown) : InputEvent;

    public sealed record PointerLeft : InputEvent;

    /// <summary>In notches; y is positive when the wheel is turned away from the player.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary>A held key sends this again and again.</summary>
    public sealed record KeyDown(Key Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;
}
