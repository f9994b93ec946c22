/*
 * Checks how a skin blur component, added to a camera's scene object, records its work in a
 * command list there. The tests never look at rendered pixels: they read the recorded commands,
 * and take the blur material and the quad from the first draw in the list. Each test spawns its
 * camera in the constructor, and Add must come before the list is read because the component fills
 * it in when it is enabled.
 */
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;
using Quality = com.brambleworks.pitchdesk.mvcs.rendering.SkinShading.SampleCount;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class SkinShadingTests : EngineTest
{
    private static readonly string[] Keywords = ["SSSS_QUALITY_LOW", "SSSS_QUALITY_MEDIUM", "SSSS_QUALITY_HIGH", "SSSS_FOLLOW_SURFACE"];

    private readonly Camera _camera;

    public SkinShadingTests() => _camera = Spawn(new Camera());

    /// <summary>
    /// The undefined value 3 is a case of its own: it must enable no quality keyword, not fall back
    /// to a neighbouring one. The expected string follows the order of Keywords, so a changed order
    /// there breaks these rows.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low, false, "SSSS_QUALITY_LOW")]
    [InlineData(Quality.Medium, true, "SSSS_QUALITY_MEDIUM SSSS_FOLLOW_SURFACE")]
    [InlineData(Quality.High, true, "SSSS_QUALITY_HIGH SSSS_FOLLOW_SURFACE")]
    [InlineData((Quality)3, false, "")]
    public void TheBlursMaterialTakesTheKernelAndTheKeywordsOfItsSettings(Quality quality, bool bilateral, string enabled)
    {
        var shading = Add(new SkinShading { BlurShader = Shader.SkinBlur, Quality = quality, BilateralBlur = bilateral, KernelWidth = 0.02f, DepthBlend = 80 });
        RunFrames();

        var material = BlurOf(shading);
        Assert.Equal(enabled, string.Join(' ', Keywords.Where(material.IsKeywordEnabled)));
        Assert.Equal((0.02f, 80f), (material.GetFloat("_KernelWidth"), material.GetFloat("_DepthBlend")));
    }

    [Fact]
    public void EachEnablingAttachesNewResourcesAndTheSettingsGoToTheMaterialOnceAtTheStart()
    {
        // Only the shader is set, so the values expected at the end, medium quality, surface
        // following and a width of 0.05, are the component's defaults.
        var shading = Add(new SkinShading { BlurShader = Shader.SkinBlur });
        RunFrames();
        var (list, material) = (shading.CommandList!, BlurOf(shading));
        Assert.Equal([list], _camera.CommandLists);
        Assert.Equal(SkinShading.ListName, list.Name);

        shading.Enabled = false;
        // No frame runs before this check, so disabling has to detach the list at once.
        Assert.Empty(_camera.CommandLists);
        (shading.Quality, shading.KernelWidth) = (Quality.Low, 0.1f);
        shading.Enabled = true;
        RunFrames();

        var again = BlurOf(shading);
        Assert.Equal([shading.CommandList!], _camera.CommandLists);
        Assert.NotSame(list, shading.CommandList);
        Assert.NotSame(material, again);
        Assert.NotSame(Draws(list)[0].Mesh, Draws(shading.CommandList!)[0].Mesh);
        // Low quality and a width of 0.1 were set while the component was disabled, yet the new
        // material still carries the values from the first start. Enabling again rebuilds
        // resources without reading the settings again.
        Assert.Equal(("SSSS_FOLLOW_SURFACE SSSS_QUALITY_MEDIUM", 0.05f), (again.Keywords, again.GetFloat("_KernelWidth")));
    }

    [Fact]
    public void TheBlurGoesAcrossIntoItsBufferAndDownBackIntoTheCamerasColour()
    {
        var list = Add(new SkinShading { BlurShader = Shader.SkinBlur }).CommandList!;
        var steps = list.Commands.ToList();
        // Finds a command by equality, so a target change built in the test matches the recorded
        // one with the same arguments.
        int Step(RenderCommand command) => steps.IndexOf(command);

        var (across, down) = (Draws(list)[0], Draws(list)[1]);
        Assert.Equal((0, 1), (across.Pass, down.Pass));
        var intoBuffer = new RenderCommand.SetRenderTarget("_BlurBuffer1", CommandTarget.CameraDepth);
        var back = new RenderCommand.SetRenderTarget(CommandTarget.CameraColor, CommandTarget.CameraDepth);
        Assert.True(Step(intoBuffer) < Step(across) && Step(across) < Step(back) && Step(back) < Step(down));
        Assert.Contains(new RenderCommand.SetGlobalTexture("_CameraDepthTextureClone", "_DepthBufferCone"), steps);

        // The quad covers the picture, whose rows the device draws from the top down.
        var corners = across.Mesh.Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Position.Y, vertex.Uv.X, vertex.Uv.Y));
        // Position y runs from 1 at the top to -1 at the bottom while v runs from 0 to 1, so the
        // top left corner (-1, 1) reads the picture at (0, 0). Flipping either one alone would
        // turn the picture over.
        Assert.Equal([(-1, 1, 0, 0), (1, 1, 1, 0), (1, -1, 1, 1), (-1, -1, 0, 1)], corners);
    }

    private static Material BlurOf(SkinShading shading) => Draws(shading.CommandList!)[0].Material;

    private static RenderCommand.DrawMesh[] Draws(CommandList list) => [.. list.Commands.OfType<RenderCommand.DrawMesh>()];

    private SkinShading Add(SkinShading shading) => _camera.SceneObject.AddComponent(shading);
}
