using System.Collections;
using System.Numerics;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>On a screen's root: the screen is hidden rather than destroyed when it is left.</summary>
public interface ICachableMenu;

/// <summary>Makes the instances of screens, and keeps the one instance of each cachable screen.</summary>
public static class MenuCache
{
    private static readonly Dictionary<Template, SceneObject> Instances = [];
    private static SceneObject? _shelf;

    static MenuCache() => Statics.OnReset(Instances.Clear);

    private static SceneObject Shelf => _shelf.Exists() ? _shelf : _shelf = SceneObject.Create(nameof(MenuCache));

    public static SceneObject Spawn(Template template, SceneObject parent)
    {
        if (Instances.GetValueOrDefault(template) is { IsDestroyed: false } cached)
        {
            cached.SetParent(parent);
            cached.LocalScale = Vector3.One;
            cached.GetComponent<Widget>()?.Alpha = 1;
            cached.SetActive(true);
            return cached;
        }

        var instance = template.Instantiate(parent);
        if (instance.GetComponent<ICachableMenu>() is not null)
        {
            Instances[template] = instance;
        }

        return instance;
    }

    public static void Despawn(SceneObject? instance)
    {
        if (instance?.GetComponent<ICachableMenu>() is null)
        {
            instance?.Destroy();
            return;
        }

        instance.SetActive(false);
        instance.SetParent(Shelf);
    }

    /// <summary>Builds a cachable screen and lets it start, so that its first showing finds it ready.</summary>
    public static void Prespawn(Template template, SceneObject parent) => GameTimer.AddRoutine(ShelveNextFrame(Spawn(template, parent)));

    public static void Clear()
    {
        Instances.Values.ToList().ForEach(instance => instance.Destroy());
        Instances.Clear();
    }

    private static IEnumerator ShelveNextFrame(SceneObject instance)
    {
        yield return Wait.NextFrame;
        Despawn(instance);
    }
}
