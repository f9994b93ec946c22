/*
 * Fills a field that the caller owns and passes by reference: an instance that still exists is
 * returned as it is, else the scenes are searched, and a new object is made only when they hold
 * none.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Finds or creates the one component of a kind that lives across scene loads.</summary>
public static class PersistentComponent
{
    public static T FindOrCreate<T>(ref T? instance, string objectName) where T : Component, new()
    {
        if (instance.Exists())
        {
            return instance;
        }

        var found = Scenes.FindComponents<T>();
        // Several matches are only reported; the first one found is still used.
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }

        instance = found.FirstOrDefault() ?? SceneObject.Create(objectName).AddComponent<T>();
        instance.SceneObject.KeepAcrossScenes();
        return instance;
    }

    /// <summary>
    /// Checks the instance here too, so that the name is built only when a search is needed.
    /// </summary>
    public static T FindOrCreate<T>(ref T? instance) where T : Component, new() =>
        instance.Exists() ? instance : FindOrCreate(ref instance, "(singleton) " + typeof(T).FullName);
}
