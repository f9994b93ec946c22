using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>
/// The pointer and the keyboard in this frame. A frame takes in at most one press or release of the pointer's button,
/// so polling never misses a quick click.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Queued = [];
    private static readonly List<InputEvent> FrameEvents = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static readonly HashSet<Key> ReleasedKeys = [];
    private static readonly HashSet<Key> ConsumedKeys = [];

    static Input() => Statics.OnReset(Reset);

    /// <summary>This frame's events in order, which is what text editing needs.</summary>
    public static IReadOnlyList<InputEvent> Events => FrameEvents;

    /// <summary>Pixels from the bottom left corner of the screen.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>False until the pointer has entered the window, and after it has left.</summary>
    public static bool HasPointer { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    public static bool IsSecondaryButtonHeld { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; private set; }

    public static CursorShape Cursor { get; set; }

    /// <summary>The host sends typed text only while this is on.</summary>
    public static bool IsTextEntryActive { get; set; }

    public static string Clipboard
    {
        get => Application.Host.Clipboard;
        set => Application.Host.Clipboard = value;
    }

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>True in the frame in which the key went down; repeats do not count.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasReleased(Key key) => ReleasedKeys.Contains(key);

    /// <summary>Hides a press, and the release that follows it, from everyone who asks later.</summary>
    public static void Consume(Key key)
    {
        PressedKeys.Remove(key);
        if (IsHeld(key))
        {
            ConsumedKeys.Add(key);
        }
    }

    public static void Send(InputEvent inputEvent) => Queued.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        ClearFrame();
        while (!WasPointerPressed && !WasPointerReleased && Queued.TryDequeue(out var next))
        {
            FrameEvents.Add(next);
            Apply(next);
        }
    }

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.PointerMoved moved:
                MovePointer(moved.Position);
                break;
            case InputEvent.PointerButton button:
                MovePointer(button.Position);
                WasPointerPressed = button.IsDown && !IsPointerHeld;
                WasPointerReleased = !button.IsDown && IsPointerHeld;
                IsPointerHeld = button.IsDown;
                break;
            case InputEvent.SecondaryButton secondary:
                IsSecondaryButtonHeld = secondary.IsDown;
                break;
            case InputEvent.PointerLeft:
                HasPointer = false;
                break;
            case InputEvent.WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyDown down when HeldKeys.Add(down.Key):
                PressedKeys.Add(down.Key);
                break;
            case InputEvent.KeyUp up when HeldKeys.Remove(up.Key) && !ConsumedKeys.Remove(up.Key):
                ReleasedKeys.Add(up.Key);
                break;
        }
    }

    private static void MovePointer(Vector2 position)
    {
        if (HasPointer || IsPointerHeld)
        {
            PointerDelta += position - PointerPosition;
        }

        PointerPosition = position;
        HasPointer = true;
    }

    private static void ClearFrame()
    {
        FrameEvents.Clear();
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        PointerDelta = Wheel = default;
        WasPointerPressed = WasPointerReleased = false;
    }

    private static void Reset()
    {
        ClearFrame();
        Queued.Clear();
        HeldKeys.Clear();
        ConsumedKeys.Clear();
        PointerPosition = default;
        HasPointer = IsPointerHeld = IsSecondaryButtonHeld = IsTextEntryActive = false;
        Cursor = CursorShape.Arrow;
    }
}
