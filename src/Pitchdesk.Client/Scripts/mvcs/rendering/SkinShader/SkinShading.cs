using System.Numerics;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>
/// Softens the skin that the camera on its object draws, as light that scatters under the skin would: once the scene
/// is lit, a blur of its colour over the skin, in two passes, that follows the surface so that it never crosses an
/// edge. Each enabling builds its resources anew; the blur's settings are taken over by its material once, at the start.
/// </summary>
public sealed class SkinShading : Component
{
    /// <summary>The name of the command list on the camera.</summary>
    public const string ListName = "Skin Blur";

    private const string KernelWidthName = "_KernelWidth";
    private const string DepthBlendName = "_DepthBlend";
    private const string DepthCopy = "_DepthBufferCone";
    private const string BlurBuffer = "_BlurBuffer1";
    private const string FollowSurface = "SSSS_FOLLOW_SURFACE";

    private static readonly (SampleCount Quality, string Keyword)[] QualityKeywords =
    [
        (SampleCount.High, "SSSS_QUALITY_HIGH"),
        (SampleCount.Medium, "SSSS_QUALITY_MEDIUM"),
        (SampleCount.Low, "SSSS_QUALITY_LOW"),
    ];

    private Camera? _camera;
    private Material? _blurMaterial;
    private CommandList? _commandBuffer;
    private Mesh? _fullScreenMesh;

    public enum SampleCount
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    /// <summary>The shader of the blur, with its two passes.</summary>
    public required Shader BlurShader { get; init; }

    public SampleCount Quality { get; set; } = SampleCount.Medium;

    /// <summary>How far the blur reaches over the skin, in metres, from one side to the other.</summary>
    public float KernelWidth { get; set; } = 0.05f;

    /// <summary>Whether the blur follows the surface, leaving out what lies at another depth.</summary>
    public bool BilateralBlur { get; set; } = true;

    /// <summary>How fast what lies at another depth drops out of the blur, per metre.</summary>
    public float DepthBlend { get; set; } = 50;

    /// <summary>The list attached to the camera while the component is enabled.</summary>
    public CommandList? CommandList => _commandBuffer;

    protected override void OnEnable()
    {
        CreateResources();
        _camera?.AddCommandList(_commandBuffer!);
    }

    protected override void OnStart() => SetShaderProperties();

    protected override void OnDisable()
    {
        if (_commandBuffer is not null)
        {
            _camera?.RemoveCommandList(_commandBuffer);
        }
    }

    private void CreateResources()
    {
        var projection = CommandList.DeviceProjection(Matrix4x4.CreateOrthographicOffCenter(0, 1, 0, 1, 0, 1));
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        var vertices = Array.ConvertAll(corners, corner =>
            new Vertex(Vector3.Transform(new Vector3(corner, -1), projection)) { Uv = corner });
        _fullScreenMesh = new Mesh("FullScreenQuad", vertices, [0, 1, 2, 2, 3, 0]);

        // A material made again after the start carries the settings that the start gave the first one, which are set
        // only once: a new one of the shader alone would blur across edges.
        _blurMaterial = _blurMaterial is null ? new Material(BlurShader) : new Material(_blurMaterial);
        _camera = GetComponent<Camera>();

        _commandBuffer = new CommandList(ListName)
            .GetTemporary(DepthCopy, -1, -1, TextureFilter.Point, TargetFormat.SingleHalf)
            .CopyDepth(DepthCopy)
            .SetGlobalTexture("_CameraDepthTextureClone", DepthCopy)
            .GetTemporary(BlurBuffer, -1, -1, TextureFilter.Bilinear, TargetFormat.HighRange)
            .SetRenderTarget(BlurBuffer, CommandTarget.None)
            .ClearColor(Color.Clear)
            .SetRenderTarget(BlurBuffer, CommandTarget.CameraDepth)
            .SetGlobalTexture(Material.MainTextureName, CommandTarget.CameraColor)
            .DrawMesh(_fullScreenMesh, Matrix4x4.Identity, _blurMaterial, 0)
            .SetRenderTarget(CommandTarget.CameraColor, CommandTarget.CameraDepth)
            .SetGlobalTexture(Material.MainTextureName, BlurBuffer)
            .DrawMesh(_fullScreenMesh, Matrix4x4.Identity, _blurMaterial, 1)
            .ReleaseTemporary(BlurBuffer)
            .ReleaseTemporary(DepthCopy);
    }

    private void SetShaderProperties()
    {
        var material = _blurMaterial!;
        material.SetFloat(KernelWidthName, KernelWidth);
        material.SetFloat(DepthBlendName, DepthBlend);
        if (Array.Exists(QualityKeywords, entry => entry.Quality == Quality))
        {
            foreach (var (quality, keyword) in QualityKeywords)
            {
                if (quality == Quality)
                {
                    material.EnableKeyword(keyword);
                }
                else
                {
                    material.DisableKeyword(keyword);
                }
            }
        }

        if (BilateralBlur)
        {
            material.EnableKeyword(FollowSurface);
        }
        else
        {
            material.DisableKeyword(FollowSurface);
        }
    }
}
