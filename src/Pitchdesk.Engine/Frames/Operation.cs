namespace Pitchdesk.Engine;

/// <summary>Work that the engine finishes in a later frame. A routine can yield it to wait for it.</summary>
public class Operation : Wait
{
    private Action? _completed;

    internal Operation()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>Calls back when the work is done; at once if it already is.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
        {
            callback();
        }
        else
        {
            _completed += callback;
        }
    }

    internal override bool IsOver(double since, double realSince) => IsDone;

    internal void Complete()
    {
        IsDone = true;
        Log.GuardEach(_completed);
        _completed = null;
    }
}
