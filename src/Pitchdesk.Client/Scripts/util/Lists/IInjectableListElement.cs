using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Marks a part of a row that is injected from its list's own binder.</summary>
public interface IInjectableListElement;

public static class IInjectableListExtension
{
    public static void InjectAll(this IEnumerable<IInjectableListElement> list, IInjectionBinder? binder)
    {
        if (binder is null)
        {
            Log.Error("Failed to inject with null binder");
            return;
        }

        foreach (var element in list)
        {
            binder.Inject(element);
        }
    }

    /// <summary>For elements that were injected before; an injection replaces every earlier value.</summary>
    public static void ReinjectAll(this IEnumerable<IInjectableListElement> list, IInjectionBinder? binder) =>
        list.InjectAll(binder);
}
