using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The idle copies of one template, kept under a holder object until they are needed again.</summary>
public class Pool(Template original, int startSize = Pool.DEFAULT_POOL_SIZE)
{
    public const int DEFAULT_POOL_SIZE = 1;

    private readonly Stack<SceneObject> inactiveObjects = new(startSize);

    public SceneObject parentObjectTransform { get; private set; } = CreateHolder(original);

    /// <summary>Copies handed out and not yet returned.</summary>
    public int activeObjectCount { get; private set; }

    public SceneObject Spawn(bool activated = true)
    {
        var copy = TakeIdleCopy() ?? CreateNew();
        copy.SetActive(activated);
        activeObjectCount++;
        return copy;
    }

    public void Despawn(SceneObject? go)
    {
        if (!go.Exists() || inactiveObjects.Contains(go))
        {
            return;
        }

        // The holder goes away with its scene, while the pool lives on.
        if (!parentObjectTransform.Exists())
        {
            parentObjectTransform = CreateHolder(original);
        }

        go.SetActive(false);
        go.SetParent(parentObjectTransform);
        inactiveObjects.Push(go);
        activeObjectCount--;
    }

    public SceneObject CreateNew() => original.Instantiate();

    internal void OnCopyDestroyed(SceneObject copy)
    {
        if (!inactiveObjects.Contains(copy))
        {
            activeObjectCount--;
        }
    }

    private static SceneObject CreateHolder(Template template) => SceneObject.Create(template.Name + " Pool");

    private SceneObject? TakeIdleCopy()
    {
        while (inactiveObjects.TryPop(out var copy))
        {
            if (copy.Exists())
            {
                return copy;
            }
        }

        return null;
    }
}
