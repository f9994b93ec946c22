using System.Numerics;

namespace Pitchdesk.Engine;

/// <summary>
/// Drawing steps that a camera carries out once its own scene is drawn, before any overlay draws over it and before
/// the picture is resolved into its texture: for effects over the whole picture, such as a blur of the skin. Changing
/// the steps changes the picture, which is then drawn again.
/// </summary>
public sealed class CommandList(string name)
{
    private readonly List<RenderCommand> _commands = [];

    public string Name => name;

    public IReadOnlyList<RenderCommand> Commands => _commands;

    /// <summary>
    /// The projection as the device applies it when it draws into a texture, which is upside down, so that the rows
    /// are read back from the top: a mesh placed by it covers the same pixels as the scene it describes.
    /// </summary>
    public static Matrix4x4 DeviceProjection(Matrix4x4 projection) => projection * Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>A width or height of -1 is the camera's.</summary>
    public CommandList GetTemporary(string texture, int width, int height, TextureFilter filter, TargetFormat format) =>
        Add(new RenderCommand.GetTemporary(texture, width, height, filter, format));

    public CommandList ReleaseTemporary(string texture) => Add(new RenderCommand.ReleaseTemporary(texture));

    public CommandList CopyDepth(string into) => Add(new RenderCommand.CopyDepth(into));

    public CommandList SetGlobalTexture(string property, CommandTarget texture) => Add(new RenderCommand.SetGlobalTexture(property, texture));

    public CommandList SetRenderTarget(CommandTarget color, CommandTarget depth) => Add(new RenderCommand.SetRenderTarget(color, depth));

    public CommandList ClearColor(Color color) => Add(new RenderCommand.ClearColor(color));

    public CommandList DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int pass) =>
        Add(new RenderCommand.DrawMesh(mesh, matrix, material, pass));

    public void Clear() => _commands.Clear();

    public override string ToString() => name;

    private CommandList Add(RenderCommand command)
    {
        _commands.Add(command);
        return this;
    }
}
