namespace Pitchdesk.Mvcs;

/// <summary>A context's table of views and their mediators.</summary>
internal sealed class MediationBinder(InjectionBinder binder)
{
    private readonly List<(Type View, Type Mediator)> _rows = [];

    public void Bind(Type view, Type mediator)
    {
        if (!_rows.Contains((view, mediator)))
        {
            _rows.Add((view, mediator));
        }
    }

    public void Mediate(View view)
    {
        binder.Inject(view);
        foreach (var row in _rows.FindAll(row => row.View == view.GetType()))
        {
            ((Mediator)Activator.CreateInstance(row.Mediator)!).Register(view, binder);
        }
    }

    public IEnumerable<string> FindUnresolved() =>
        _rows.SelectMany(row => binder.FindUnresolved(row.View, Payload.None, isConstructed: false)
            .Concat(binder.FindUnresolved(row.Mediator, new Payload([row.View], []), isConstructed: false)));
}
