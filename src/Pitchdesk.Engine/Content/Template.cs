namespace Pitchdesk.Engine;

/// <summary>A named function that builds a tree of scene objects.</summary>
public sealed class Template(string key, Func<SceneObject> build)
{
    private static int _generation;

    private SceneObject? _prototype;
    private int _prototypeGeneration;

    static Template() => Statics.OnReset(() => _generation++);

    /// <summary>The registry key, such as "Prefabs/Menus/HomeContext".</summary>
    public string Key => key;

    /// <summary>The last segment of the key; every instance takes this name.</summary>
    public string Name { get; } = key[(key.LastIndexOf('/') + 1)..];

    /// <summary>A tree that is only there to be read: it never starts, and its components are the same each time.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (_prototype is null || _prototypeGeneration != _generation)
            {
                _prototype = Build();
                _prototype.IsPrototype = true;
                _prototypeGeneration = _generation;
            }

            return _prototype;
        }
    }

    /// <summary>A new instance at rest, to be prepared and then attached.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Name = Name;
        instance.Template = this;
        return instance;
    }

    /// <summary>A new instance under the parent, or at the top of the active scene; created by the time this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build().AttachTo(parent);

    public override string ToString() => Key;
}
