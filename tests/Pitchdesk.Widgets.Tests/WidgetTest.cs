using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>The base of tests that show widgets and work them with the real pointer and keys. Points are world points.</summary>
public abstract class WidgetTest : EngineTest
{
    protected static Vector2 CenterOf(SceneObject item) => item.GetComponent<Widget>()!.WorldRect.Center;

    /// <summary>Puts the objects under a new root and runs their first frame.</summary>
    protected SceneObject Show(params SceneObject[] items)
    {
        var root = new SceneObject("Root", items).With(new WidgetRoot()).AttachTo(null);
        RunFrames();
        return root;
    }

    protected void MoveTo(Vector2 point) => Send(new InputEvent.PointerMoved(WidgetScene.WorldToScreen(point)));

    protected void Press(Vector2 point) => Send(new InputEvent.PointerButton(WidgetScene.WorldToScreen(point), IsDown: true));

    protected void Release() => Send(new InputEvent.PointerButton(Input.PointerPosition, IsDown: false));

    protected void Click(SceneObject item) => Click(CenterOf(item));

    protected void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses and moves in ten frames, and keeps the button down.</summary>
    protected void Pull(Vector2 from, Vector2 by)
    {
        Press(from);
        for (var step = 1; step <= 10; step++)
        {
            MoveTo(from + (by * step / 10));
        }
    }

    protected void Send(InputEvent inputEvent)
    {
        Input.Send(inputEvent);
        RunFrames();
    }
}
