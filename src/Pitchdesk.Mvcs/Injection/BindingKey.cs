namespace Pitchdesk.Mvcs;

internal readonly record struct BindingKey(Type Type, object? Name)
{
    public override string ToString() => Name is null ? NameOf(Type) : $"{NameOf(Type)} named {Name}";

    public static string NameOf(Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GenericTypeArguments.Select(NameOf))}>"
            : type.Name;
}
