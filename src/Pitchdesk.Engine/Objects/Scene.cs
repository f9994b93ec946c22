namespace Pitchdesk.Engine;

/// <summary>A set of top-level objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Moves the object to the top of this scene, which brings a tree at rest to life.</summary>
    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.Move(null, this, keepWorldTransform: sceneObject.Parent is not null);
        return sceneObject;
    }

    internal void DestroyAll()
    {
        while (RootList.Count > 0)
        {
            var root = RootList[0];
            root.DestroyImmediate();
            RootList.Remove(root);
        }
    }
}
