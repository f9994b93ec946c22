using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Drive;

// What a player can see and do. See Target for how targets are written.
public sealed partial class Driver
{
    private const int DragSteps = 12;

    private Vector2? _held;

    public bool IsVisible(string target) => Stage.Capture().Find(Target.Parse(target)).Count > 0;

    public int Count(string target) => Stage.Capture().Find(Target.Parse(target)).Count;

    /// <summary>The visible texts on and below the target, joined by blanks.</summary>
    public string TextOf(string target)
    {
        var found = Wait(target);
        return string.Join(' ', Stage.Capture().TextsWithin(found));
    }

    /// <summary>The visible names, texts and rectangles, of the whole screen or below a target.</summary>
    public string Tree(string? target = null)
    {
        var top = target is null ? null : Wait(target);
        return Stage.Capture().Describe(top);
    }

    /// <summary>Plays until the target is visible.</summary>
    public SceneObject Wait(string target, double? patience = null)
    {
        var parsed = Target.Parse(target);
        List<SceneObject> found = [];
        WaitOut(() => (found = Stage.Capture().Find(parsed)).Count > 0 ? null : Stage.ExplainAbsence(parsed), patience);
        return found[0];
    }

    /// <summary>Plays until the target is no longer visible.</summary>
    public void WaitGone(string target, double? patience = null) => WaitUntil(() => !IsVisible(target), $"{target} to go", patience);

    /// <summary>Plays until a visible text contains this one.</summary>
    public void Expect(string text, double? patience = null) => Wait($"\"{text.Trim('"')}\"", patience);

    public void Hover(string target) => Send(new InputEvent.PointerMoved(Reach(target, forClick: false)));

    /// <summary>Waits until the target stands still and takes clicks, and clicks it.</summary>
    public void Click(string target) => ClickAt(Reach(target));

    /// <summary>Clicks the target twice, the second time at once, whatever the first click did.</summary>
    public void DoubleClick(string target)
    {
        var point = Reach(target);
        ClickAt(point);
        ClickAt(point);
    }

    /// <summary>Clicks a point, in pixels from the bottom left, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Send(new InputEvent.PointerMoved(point));
        Send(new InputEvent.PointerButton(point, IsDown: true));
        Send(new InputEvent.PointerButton(point, IsDown: false));
        Pause();
    }

    public void Drag(string from, string to) => DragBetween(Reach(from), CenterOf(to));

    /// <summary>Drags from one target over the other and keeps the button down there, to look at a drag under way.</summary>
    public void Hold(string from, string to)
    {
        var (start, end) = (Reach(from), CenterOf(to));
        Carry(start, end);
        _held = end;
        Pause();
    }

    /// <summary>Lets go of what <see cref="Hold"/> carries.</summary>
    public void Release()
    {
        var point = _held ?? throw new DriveException("Nothing is held");
        _held = null;
        Send(new InputEvent.PointerButton(point, IsDown: false));
        Pause();
    }

    /// <summary>Drags from the target by so many pixels, y pointing up.</summary>
    public void DragBy(string from, Vector2 offset)
    {
        var start = Reach(from);
        DragBetween(start, start + offset);
    }

    /// <summary>Turns the wheel over the target; a positive count scrolls on, a negative one back.</summary>
    public void Wheel(string target, int notches)
    {
        Send(new InputEvent.PointerMoved(Reach(target, forClick: false)));
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Send(new InputEvent.WheelTurned(new Vector2(0, -Math.Sign(notches))));
        }

        Pause();
    }

    public void Type(string text)
    {
        WaitUntil(() => Input.IsTextEntryActive, "a text input to have the focus");
        Send(new InputEvent.TextTyped(text));
        Pause();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(new InputEvent.KeyDown(key, modifiers));
        Send(new InputEvent.KeyUp(key));
        Pause();
    }

    private void DragBetween(Vector2 start, Vector2 end)
    {
        Carry(start, end);
        Send(new InputEvent.PointerButton(end, IsDown: false));
        Pause();
    }

    private void Carry(Vector2 start, Vector2 end)
    {
        Send(new InputEvent.PointerMoved(start));
        Send(new InputEvent.PointerButton(start, IsDown: true));
        for (var step = 1; step <= DragSteps; step++)
        {
            Send(new InputEvent.PointerMoved(Vector2.Lerp(start, end, (float)step / DragSteps)));
        }

        // Coming to rest first keeps a dragged list from flying on.
        Advance(0.2);
    }

    private Vector2 CenterOf(string target)
    {
        var found = Wait(target);
        return Stage.Capture().RectOf(found).Center;
    }

    private Vector2 Reach(string target, bool forClick = true)
    {
        var parsed = Target.Parse(target);
        Vector2? previous = null;
        WaitOut(() =>
        {
            // A person cannot click in the moment between a pop-up's turn in the queue and its showing.
            var (point, obstacle) = forClick && IsPopUpOpening() ? (default, "a pop-up is opening") : Stage.Capture().Reach(parsed, forClick);
            var isStill = obstacle is null && previous is { } before && Vector2.Distance(before, point) < 1;
            previous = obstacle is null ? point : null;
            return isStill ? null : obstacle ?? $"{target} keeps moving";
        });
        return previous!.Value;
    }

    private void Send(InputEvent input)
    {
        Input.Send(input);
        RunFrames();
    }

    private void Pause()
    {
        RunFrames();
        DrawDry();
    }
}
