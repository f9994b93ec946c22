namespace Pitchdesk.Mvcs;

/// <summary>An event without values. A named signal is one line: <c>public sealed class ConnectSignal : Signal;</c></summary>
public class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        foreach (var listener in TakeListeners())
        {
            listener();
        }

        Commands?.Invoke([]);
    }
}

/// <summary>An event that carries one value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        foreach (var listener in TakeListeners())
        {
            listener(value);
        }

        Commands?.Invoke([value]);
    }
}

/// <summary>An event that carries two values.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second);
        }

        Commands?.Invoke([first, second]);
    }
}

/// <summary>An event that carries three values.</summary>
public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Dispatch(T1 first, T2 second, T3 third)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second, third);
        }

        Commands?.Invoke([first, second, third]);
    }
}

/// <summary>An event that carries four values.</summary>
public class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Dispatch(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var listener in TakeListeners())
        {
            listener(first, second, third, fourth);
        }

        Commands?.Invoke([first, second, third, fourth]);
    }
}
