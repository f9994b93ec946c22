using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Pitchdesk.Mvcs;

/// <summary>
/// What a class asks to have injected, found by reflection once. The plan also holds how to build the class and fill it:
/// delegates over its setters and hooks, compiled as the plan is made. Calling through reflection would compile a stub
/// for each constructor and setter at its first calls, on the game's thread and in the frame that first builds the
/// class; the thread that prepares the plans pays for them instead.
/// </summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private readonly Type _type;
    private readonly ConstructorInfo? _withParameters;

    private InjectionPlan(Type type)
    {
        _type = type;
        var constructors = type.IsAbstract ? [] : type.GetConstructors();
        var constructor = constructors.FirstOrDefault(constructor => constructor.IsDefined(typeof(InjectAttribute)))
            ?? constructors.MinBy(constructor => constructor.GetParameters().Length);
        CanBuild = constructor is not null;
        Parameters = [.. constructor?.GetParameters().Select(parameter => new BindingKey(parameter.ParameterType, null)) ?? []];

        // Reflection's objects keep all that reflection found out about their class: only a constructor with
        // parameters, which is called through reflection, is kept.
        _withParameters = Parameters.Length > 0 ? constructor : null;

        var lineage = Lineage(type).Reverse().ToList();
        Properties =
        [
            .. from owner in lineage
               from property in owner.GetProperties(Declared)
               let inject = property.GetCustomAttribute<InjectAttribute>(inherit: false)
               where inject is not null
               select new InjectedProperty(new BindingKey(property.PropertyType, inject.Name), inject.Optional, SetterOf(property)),
        ];
        Hooks =
        [
            .. lineage.SelectMany(owner => owner.GetMethods(Declared))
                .Where(method => method.IsDefined(typeof(PostConstructAttribute), inherit: false))
                .DistinctBy(method => method.GetBaseDefinition().MethodHandle)
                .Select(HookOf),
        ];
    }

    /// <summary>Whether the class has a public constructor.</summary>
    public bool CanBuild { get; }

    public BindingKey[] Parameters { get; }

    public InjectedProperty[] Properties { get; }

    /// <summary>The methods to call once the properties are filled, base classes' first.</summary>
    public Action<object>[] Hooks { get; }

    public IEnumerable<BindingKey> RequiredProperties => Properties.Where(entry => !entry.Optional).Select(entry => entry.Key);

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));

    /// <summary>
    /// Calls the constructor. One without parameters is called as <c>new</c> would, through the runtime's cached entry,
    /// which neither compiles a stub nor looks the constructor up again; what it throws comes out as it was thrown.
    /// </summary>
    public object Build(object?[] arguments)
    {
        if (arguments.Length > 0)
        {
            return _withParameters!.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        try
        {
            return Activator.CreateInstance(_type)!;
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } thrown)
        {
            ExceptionDispatchInfo.Throw(thrown);
            throw;
        }
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            yield return current;
        }
    }

    private static Action<object, object?> SetterOf(PropertyInfo property)
    {
        if (property is not { SetMethod: { } setter, DeclaringType: { IsValueType: false } owner })
        {
            // Reflection says what is wrong with a property that cannot be set so.
            return (target, value) => property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        var types = new[] { owner, property.PropertyType };
        var typed = setter.CreateDelegate(typeof(Action<,>).MakeGenericType(types));
        return Compiled<Action<object, object?>>(typeof(Setter<,>).MakeGenericType(types), typed);
    }

    private static Action<object> HookOf(MethodInfo hook)
    {
        var owner = hook.DeclaringType!;
        var typed = hook.CreateDelegate(typeof(Action<>).MakeGenericType(owner));
        return Compiled<Action<object>>(typeof(Hook<>).MakeGenericType(owner), typed);
    }

    // A delegate over the holder's Call with the typed delegate as its first argument; Call is compiled now.
    private static TDelegate Compiled<TDelegate>(Type holder, Delegate typed)
        where TDelegate : Delegate
    {
        var call = holder.GetMethod("Call")!;
        RuntimeHelpers.PrepareMethod(call.MethodHandle, [.. holder.GenericTypeArguments.Select(type => type.TypeHandle)]);
        return (TDelegate)Delegate.CreateDelegate(typeof(TDelegate), typed, call);
    }

    public readonly record struct InjectedProperty(BindingKey Key, bool Optional, Action<object, object?> Set);

    private static class Setter<TOwner, TValue>
    {
        public static void Call(Action<TOwner, TValue> set, object target, object? value) =>
            set((TOwner)target, value is null ? default! : (TValue)value);
    }

    private static class Hook<TOwner>
    {
        public static void Call(Action<TOwner> hook, object target) => hook((TOwner)target);
    }
}
