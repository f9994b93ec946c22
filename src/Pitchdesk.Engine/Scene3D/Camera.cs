using System.Numerics;
using System.Runtime.InteropServices;

namespace Pitchdesk.Engine;

/// <summary>
/// A perspective camera that looks along its object's forward axis and draws into a texture: every frame while it is
/// enabled, and on request. A picture that would be the same as the last, or whose meshes moved by less than a quarter
/// of a pixel while they go on moving, is not drawn again. Where the device can, a running camera whose meshes only
/// moved has its picture drawn beside the game's thread, and shows it once it is finished, a frame or so later; a
/// picture asked for, a first one and one of a changed scene are drawn at once.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>
    /// A picture whose meshes all moved less than this many pixels since it was drawn is kept while they move on: so
    /// small a step does not show, and a figure that stands and breathes moves a tenth of a pixel or two a frame.
    /// Once they come to rest, the picture shows them where they stopped.
    /// </summary>
    internal const float StillBelowPixels = 0.25f;

    private static readonly List<Camera> Running = [];

    private readonly List<CommandList> _commandLists = [];
    private static readonly RenderJob Job = new();

    // The targets whose pictures are being drawn beside the game's thread.
    private static readonly List<RenderTexture> Coming = [];

    static Camera()
    {
        GameLoop.Rendering += RenderRunning;
        Statics.OnReset(() =>
        {
            Coming.Clear();
            MayShowLate = true;
        });
    }

    /// <summary>Set by the host. Without one, everything runs as usual and the pictures stay empty.</summary>
    public static IRenderDevice? Device { get; set; }

    /// <summary>
    /// Whether running cameras may show a moved scene's picture late, as it is drawn beside the game's thread. Off, every
    /// frame shows the pictures of its own scene, as a screenshot should. A picture read back is always the latest.
    /// </summary>
    public static bool MayShowLate { get; set; } = true;

    /// <summary>Raised before the camera looks at the scene.</summary>
    public event Action? Culling;

    public event Action? Rendered;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>In a picture narrower than this, the vertical angle widens so that nothing is cut off at the sides.</summary>
    public float MinAspect { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 100;

    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Clear;

    public bool AllowMultisampling { get; set; } = true;

    /// <summary>Cameras of lower depth draw first.</summary>
    public float Depth { get; set; }

    /// <summary>An overlay camera draws only as part of another camera's <see cref="Stack"/>.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>The overlay cameras that draw over this camera's picture, in order.</summary>
    public List<Camera> Stack { get; } = [];

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The lists of steps carried out, in order, once the camera's own scene is drawn.</summary>
    public IReadOnlyList<CommandList> CommandLists => _commandLists;

    /// <summary>The size of the target, or without one that of the screen.</summary>
    public Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    internal Matrix4x4 CameraToWorld =>
        Matrix4x4.CreateFromQuaternion(SceneObject.Rotation) * Matrix4x4.CreateTranslation(SceneObject.Position);

    public void Render() => Render(mayShowLate: false);

    private void Render(bool mayShowLate)
    {
        Log.GuardEach(Culling);
        if (Device is { } device && TargetTexture is { IsDestroyed: false } target)
        {
            Job.Gather(this, target);
            var hash = Job.ComputeHash();
            var isLate = mayShowLate && MayShowLate && hash == target.SceneHash;

            // Pictures come in the order they were asked for: one still being drawn keeps its place in this frame.
            var isFree = target.Land(wait: !isLate);
            var moved = hash == target.SceneHash ? Job.PixelsMovedSince(target.DrawnMatrices) : float.PositiveInfinity;
            if (isFree && (moved >= StillBelowPixels || (moved > 0 && Job.Matrices.SequenceEqual(CollectionsMarshal.AsSpan(target.SeenMatrices)))))
            {
                Draw(device, target, isLate && target.Image is not null);
                target.SceneHash = hash;
                Keep(target.DrawnMatrices, Job.Matrices);
            }

            Keep(target.SeenMatrices, Job.Matrices);
        }

        Log.GuardEach(Rendered);
    }

    /// <summary>
    /// Has the device draw what the camera sees now, once, into small pictures of each kind it draws and throw them
    /// away (<see cref="IRenderDevice.WarmUp"/>): for a scene whose shaders later pictures of other sizes will need.
    /// The pictures come one at each <see cref="WarmUpNext"/>.
    /// </summary>
    public void WarmUp()
    {
        if (Device is { } device && TargetTexture is { IsDestroyed: false } target)
        {
            var job = new RenderJob();
            job.Gather(this, target);
            device.WarmUp(job);
        }
    }

    /// <summary>Draws the next picture of a <see cref="WarmUp"/>, in a frame in which its moment goes unseen; false when none is left.</summary>
    public static bool WarmUpNext() => Device?.WarmUpNext() == true;

    public void AddCommandList(CommandList list) => _commandLists.Add(list);

    public void RemoveCommandList(CommandList list) => _commandLists.Remove(list);

    /// <summary>Pixels from the picture's bottom left corner, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = SceneObject.InverseTransformDirection(world - SceneObject.Position);
        return new Vector3(PixelSize / 2 + local.AsVector2() / local.Z * FocalPixels(), local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = new Vector3((screen.AsVector2() - PixelSize / 2) / FocalPixels(), 1) * screen.Z;
        return SceneObject.Position + SceneObject.TransformDirection(local);
    }

    public Ray ScreenPointToRay(Vector2 screen) =>
        new(SceneObject.Position, Vector3.Normalize(ScreenToWorldPoint(new Vector3(screen, 1)) - SceneObject.Position));

    internal Matrix4x4 WorldToClip(float aspect)
    {
        Matrix4x4.Invert(CameraToWorld, out var view);
        var angle = 2 * MathF.Atan(HalfHeight(aspect));
        return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, NearClip, FarClip);
    }

    protected override void OnEnable()
    {
        if (!IsOverlay)
        {
            Running.Insert(Running.FindLastIndex(other => other.Depth <= Depth) + 1, this);
        }
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void Draw(IRenderDevice device, RenderTexture target, bool isLate)
    {
        if (isLate)
        {
            target.LateJob.CopyFrom(Job);
            if (device.Start(target.LateJob) is { } rendering)
            {
                target.Show(rendering);
                if (!Coming.Contains(target))
                {
                    Coming.Add(target);
                }

                return;
            }
        }

        target.Replace(device.Draw(Job));
    }

    private static void RenderRunning()
    {
        Coming.RemoveAll(target => target.Land(wait: false));
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Render(mayShowLate: true);
        }
    }

    private static void Keep(List<Matrix4x4> kept, ReadOnlySpan<Matrix4x4> matrices)
    {
        kept.Clear();
        kept.AddRange(matrices);
    }

    private float HalfHeight(float aspect) => MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2) * MathF.Max(1, MinAspect / aspect);

    /// <summary>Pixels to a unit of height at a unit's distance, in a picture of that size.</summary>
    internal float FocalPixels(float width, float height) => height / 2 / HalfHeight(width / height);

    private float FocalPixels() => FocalPixels(PixelSize.X, PixelSize.Y);
}
