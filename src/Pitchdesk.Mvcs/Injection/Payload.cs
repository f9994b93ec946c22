namespace Pitchdesk.Mvcs;

/// <summary>Values offered to a single object besides the bindings: a signal's to its command, a view to its mediator.</summary>
internal readonly record struct Payload(Type[] Types, object?[] Values)
{
    public static Payload None { get; } = new([], []);

    public int IndexOfExact(BindingKey key) => key.Name is null ? Array.IndexOf(Types, key.Type) : -1;

    public int IndexOfAssignable(BindingKey key) => key.Name is null ? Array.FindIndex(Types, key.Type.IsAssignableFrom) : -1;
}
