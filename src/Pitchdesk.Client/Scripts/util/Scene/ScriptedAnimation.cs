using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A movement that is started by hand and calls back when it ends.</summary>
public abstract class ScriptedAnimation : Component
{
    /// <summary>In seconds.</summary>
    public float duration { get; set; }

    public Action? callback { get; set; }

    public bool started { get; private set; }

    public void StartAnim()
    {
        started = true;
        Begin();
    }

    /// <summary>Ends the movement where it is.</summary>
    public void FinishAnimation()
    {
        started = false;
        callback?.Invoke();
    }

    protected abstract void Begin();

    /// <summary>Moves on by one frame; false when the movement is over.</summary>
    protected abstract bool Advance();

    protected override void OnUpdate()
    {
        if (started && !Advance())
        {
            FinishAnimation();
        }
    }
}
