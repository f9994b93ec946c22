namespace Pitchdesk.Mvcs;

/// <summary>Listens to the bound signals and starts a run of their commands for each dispatch.</summary>
public class CommandBinder(InjectionBinder injectionBinder) : ICommandBinder
{
    private readonly Dictionary<Type, Row> _rows = [];

    public CommandList Bind<TSignal>()
        where TSignal : SignalBase => Bind<TSignal, CommandList>(() => new CommandList());

    public CommandBinding? GetBinding<TSignal>()
        where TSignal : SignalBase => _rows.GetValueOrDefault(typeof(TSignal))?.Binding;

    public void Unbind<TSignal>()
        where TSignal : SignalBase => Unbind(typeof(TSignal));

    /// <summary>Stops listening to every signal. Runs that are under way go on.</summary>
    public void UnbindAll() => _rows.Keys.ToList().ForEach(Unbind);

    /// <summary>Names each injection of a bound command that neither its signal nor the context could fill.</summary>
    public IEnumerable<string> FindUnresolved() =>
        from row in _rows.Values
        from command in row.Binding.CommandTypes
        from problem in injectionBinder.FindUnresolved(command, new Payload(row.Signal.PayloadTypes, []), isConstructed: true)
        select $"{row.Signal.GetType().Name}: {problem}";

    protected TBinding Bind<TSignal, TBinding>(Func<TBinding> create)
        where TSignal : SignalBase
        where TBinding : CommandBinding
    {
        if (GetBinding<TSignal>() is { } existing)
        {
            return existing as TBinding
                ?? throw new InvalidOperationException($"{typeof(TSignal).Name} already has another kind of binding.");
        }

        if (!injectionBinder.IsBound<TSignal>())
        {
            injectionBinder.BindSingleton<TSignal>();
        }

        var binding = create();
        var signal = injectionBinder.Get<TSignal>();
        var row = new Row(signal, binding, values => React(typeof(TSignal), binding, new Payload(signal.PayloadTypes, values)));
        _rows.Add(typeof(TSignal), row);
        signal.Commands += row.Trigger;
        return binding;
    }

    private void React(Type signal, CommandBinding binding, Payload payload)
    {
        // An earlier command of the same dispatch may have removed this context.
        if (!_rows.ContainsKey(signal))
        {
            return;
        }

        binding.Start(new CommandRun(injectionBinder, payload), () =>
        {
            if (binding.IsOneOff)
            {
                Unbind(signal);
            }
        });
    }

    private void Unbind(Type signal)
    {
        if (_rows.Remove(signal, out var row))
        {
            row.Signal.Commands -= row.Trigger;
        }
    }

    private sealed record Row(SignalBase Signal, CommandBinding Binding, Action<object?[]> Trigger);
}
