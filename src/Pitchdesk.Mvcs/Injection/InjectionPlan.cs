using System.Collections.Concurrent;
using System.Reflection;

namespace Pitchdesk.Mvcs;

/// <summary>What a class asks to have injected, found by reflection once.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        var constructors = type.IsAbstract ? [] : type.GetConstructors();
        Constructor = constructors.FirstOrDefault(constructor => constructor.IsDefined(typeof(InjectAttribute)))
            ?? constructors.MinBy(constructor => constructor.GetParameters().Length);
        Parameters = [.. Constructor?.GetParameters().Select(parameter => new BindingKey(parameter.ParameterType, null)) ?? []];

        var lineage = Lineage(type).Reverse().ToList();
        Properties =
        [
            .. from owner in lineage
               from property in owner.GetProperties(Declared)
               let inject = property.GetCustomAttribute<InjectAttribute>(inherit: false)
               where inject is not null
               select (property, new BindingKey(property.PropertyType, inject.Name), inject.Optional),
        ];
        Hooks =
        [
            .. lineage.SelectMany(owner => owner.GetMethods(Declared))
                .Where(method => method.IsDefined(typeof(PostConstructAttribute), inherit: false))
                .DistinctBy(method => method.GetBaseDefinition().MethodHandle),
        ];
    }

    public ConstructorInfo? Constructor { get; }

    public BindingKey[] Parameters { get; }

    public (PropertyInfo Property, BindingKey Key, bool Optional)[] Properties { get; }

    public MethodInfo[] Hooks { get; }

    public IEnumerable<BindingKey> RequiredProperties => Properties.Where(entry => !entry.Optional).Select(entry => entry.Key);

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            yield return current;
        }
    }
}
