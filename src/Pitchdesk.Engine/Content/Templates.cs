using System.Reflection;

namespace Pitchdesk.Engine;

/// <summary>The registry of templates. Features fill it from their own folders with <see cref="TemplateAttribute"/>.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> Declared = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Template> Added = new(StringComparer.OrdinalIgnoreCase);

    static Templates() => Statics.OnReset(Added.Clear);

    public static IEnumerable<Template> All
    {
        get
        {
            ContentCatalogue.Discover();
            return Added.Values.UnionBy(Declared.Values, template => template.Key);
        }
    }

    /// <summary>Adds a template, or stands in for a declared one, until the next reset.</summary>
    public static Template Register(string key, Func<SceneObject> build) => Added[key] = new Template(key, build);

    /// <summary>For keys that may rightly be absent.</summary>
    public static Template? Find(string key)
    {
        ContentCatalogue.Discover();
        return Added.GetValueOrDefault(key) ?? Declared.GetValueOrDefault(key);
    }

    public static Template Get(string key)
    {
        if (Find(key) is { } template)
        {
            return template;
        }

        MissingContent.Report(ContentKind.Template, key);
        throw new KeyNotFoundException($"There is no template \"{key}\".");
    }

    internal static void Declare(string key, MethodInfo method)
    {
        if (!Declared.TryAdd(key, new Template(key, method.CreateDelegate<Func<SceneObject>>())))
        {
            throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} declares the template \"{key}\" again.");
        }
    }
}
