namespace Pitchdesk.Engine;

/// <summary>
/// The loaded scenes, and lookups across them. A scene is the template "Scenes/" + its name: the children of that
/// template's root become the scene's top-level objects.
/// </summary>
public static class Scenes
{
    public const string Folder = "Scenes/";

    private static readonly List<Scene> LoadedScenes = [new("")];
    private static readonly Queue<Action> Pending = [];

    public static event Action<Scene>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that receives objects made without a parent: the oldest loaded one.</summary>
    public static Scene Active => LoadedScenes[0];

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IEnumerable<SceneObject> Roots => LoadedScenes.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Loads a scene at the start of the next frame, in place of all others unless it is additive.</summary>
    public static Operation Load(string name, bool additive = false)
    {
        var template = Templates.Get(Folder + name);
        return Schedule(() => LoadNow(template, additive));
    }

    /// <summary>Destroys the scene's objects at the start of the next frame.</summary>
    public static Operation Unload(string name) => Schedule(() =>
    {
        if (GetLoaded(name) is { } scene)
        {
            scene.DestroyAll();
            LoadedScenes.Remove(scene);
            if (LoadedScenes.Count == 0)
            {
                LoadedScenes.Add(new Scene(""));
            }
        }
    });

    public static Scene? GetLoaded(string name) => LoadedScenes.Find(scene => scene.Name == name);

    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.SelfAndDescendants(includeInactive));

    /// <summary>The first active object with that name or "/" path. A path may begin at any depth unless it starts with "/".</summary>
    public static SceneObject? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.TrimStart('/').Split('/');
        var starts = path.StartsWith('/') ? Roots.Where(root => root.ActiveSelf) : AllObjects();
        return starts
            .Where(start => start.Name == names[0])
            .Select(start => start.Follow(names.AsSpan(1), includeInactive: false))
            .OfType<SceneObject>();
    }

    public static SceneObject? FindWithTag(string tag) => FindAllWithTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(found => found.Tag == tag);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.ActiveSelf)
            .Select(root => root.GetComponentInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveSelf))
        {
            root.CollectComponentsInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Calls every component on an active object that implements the interface.</summary>
    public static void Broadcast<T>(Action<T> message) where T : class
    {
        foreach (var receiver in FindComponents<T>())
        {
            Log.Guard(message, receiver);
        }
    }

    internal static void RunPending()
    {
        for (var due = Pending.Count; due > 0 && Pending.TryDequeue(out var work); due--)
        {
            Log.Guard(work);
        }
    }

    internal static void Reset()
    {
        UnloadAll(new Scene(""));
        Persistent.DestroyAll();
        Active.DestroyAll();
        Pending.Clear();
        SceneLoaded = null;
    }

    private static Operation Schedule(Action work)
    {
        var operation = new Operation();
        Pending.Enqueue(() =>
        {
            work();
            operation.Complete();
        });
        return operation;
    }

    private static void LoadNow(Template template, bool additive)
    {
        var scene = new Scene(template.Name);
        if (additive)
        {
            LoadedScenes.Add(scene);
        }
        else
        {
            UnloadAll(scene);
        }

        SceneObject.AddTogether(scene, [.. template.Build().Children]);
        SceneLoaded?.Invoke(scene);

        // What led to the scene, a loading above all, is garbage now, much of it aged into the oldest generation.
        Compaction.Owe();
    }

    private static void UnloadAll(Scene successor)
    {
        LoadedScenes.ForEach(scene => scene.DestroyAll());
        LoadedScenes.Clear();
        LoadedScenes.Add(successor);
    }
}
