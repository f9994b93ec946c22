namespace Pitchdesk.Mvcs;

/// <summary>Marks a property that the binder fills, or the constructor that it calls when there are several.</summary>
/// <param name="name">The text or type under which the value was bound, if any.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Constructor)]
public sealed class InjectAttribute(object? name = null) : Attribute
{
    public object? Name { get; } = name;

    /// <summary>Leaves the property as it is when nothing is bound.</summary>
    public bool Optional { get; init; }
}
