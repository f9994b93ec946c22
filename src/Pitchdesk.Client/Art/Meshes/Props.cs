using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>Turns meshes into scene objects.</summary>
public static class Props
{
    /// <summary>A renderer on a new object that is named after the mesh.</summary>
    public static MeshRenderer Show(Mesh mesh, Material material) =>
        new SceneObject(mesh.Name).AddComponent(new MeshRenderer(mesh, material));
}
