/*
 * Queues assemblies as they load and, when Discover runs, hands their attributed static methods to
 * Templates and Resources. Both registries call Discover before they look up a key, so content in
 * an assembly loaded later is found at the next lookup. An emptied queue makes further calls
 * cheap.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pitchdesk.Engine;

/// <summary>Finds the declared content of every loaded assembly that builds on the engine, looking at each one once.</summary>
internal static class ContentCatalogue
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string? EngineName = typeof(ContentCatalogue).Assembly.GetName().Name;
    private static readonly ConcurrentQueue<Assembly> Unread = [];
    private static readonly HashSet<Assembly> Read = [];

    static ContentCatalogue()
    {
        // Subscribed before the snapshot, so no assembly loaded in between is missed. One may be
        // queued twice, which Read.Add filters out.
        AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) => Unread.Enqueue(loaded.LoadedAssembly);
        Array.ForEach(AppDomain.CurrentDomain.GetAssemblies(), Unread.Enqueue);
    }

    public static void Discover()
    {
        while (Unread.TryDequeue(out var assembly))
        {
            // The engine does not reference itself, so attributes on its own methods are not
            // picked up.
            if (Read.Add(assembly) && assembly.GetReferencedAssemblies().Any(reference => reference.Name == EngineName))
            {
                foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
                {
                    Declare(method);
                }
            }
        }
    }

    private static void Declare(MethodInfo method)
    {
        foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
        {
            Templates.Declare(template.Key, method);
        }

        foreach (var resource in method.GetCustomAttributes<ResourceAttribute>())
        {
            Resources.Declare(resource.Key, method);
        }
    }
}
