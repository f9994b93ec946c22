using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>A figure being put together: a skeleton with an animator, a head, and whatever else is added.</summary>
internal sealed class Figure
{
    /// <summary>
    /// The pixels to a metre below which a figure is drawn from its coarse meshes, as beside the squad list: the full
    /// ones are made for a figure seen close, and this small their triangles come to about a pixel each, a cost that
    /// shows nothing. A portrait's picture, seen at once larger, has about 570.
    /// </summary>
    public const float CoarseBelow = 400;

    private static readonly Shader Features = Shader.Lit with { Name = "Pitchdesk/Eyes" };

    private readonly Rig _rig;

    public Figure()
    {
        var joints = new List<(SceneObject Joint, Vector3 RestPosition)>();
        foreach (var joint in Enum.GetValues<Joint>())
        {
            var (parent, origin) = joint.Parent() is { } above ? joints[(int)above] : (Root, Vector3.Zero);
            var node = new SceneObject(joint.ToString()) { LocalPosition = joint.RestPosition() - origin };
            joints.Add((node.AttachTo(parent), joint.RestPosition()));
        }

        _rig = new Rig(joints);
        Root.With(new Animator(), new AnimationStatusNotifyHelper());
        Root.Add(new SceneObject("SpotlightMount") { LocalEulerAngles = new(50, 180, 0) }.With(new CharacterSpotlightTag()));
        Head = Add("Face", null, Shader.Skin);
        Head.Material.SetTexture("_BeardTex", Beards.Sheet);
        Eyes = Add("Eyes", null, Features);
        Brows = Add("Brows", null, Shader.Hair with { Name = "Pitchdesk/Brows" });
        Hair = Add("Hair", null, Shader.Hair);
    }

    public SceneObject Root { get; } = new("Figure");

    public List<MeshRenderer> Parts { get; } = [];

    public MeshRenderer Head { get; }

    public MeshRenderer Eyes { get; }

    public MeshRenderer Brows { get; }

    public MeshRenderer Hair { get; }

    public MeshRenderer Add(string name, Mesh? mesh, Shader shader)
    {
        var part = SceneObject.Create(name, Root).AddComponent(new MeshRenderer(mesh, new Material(shader)) { Rig = _rig });
        Parts.Add(part);
        return part;
    }

    public void SetHead(Face face, HairStyle hair, bool withExpressions = false)
    {
        Mesh Model(Func<Face, Mesh> part) => withExpressions
            ? part(face)
                .WithBlendShape(FigureMorphs.Happy, part(face.Happy))
                .WithBlendShape(FigureMorphs.Unhappy, part(face.Unhappy))
            : part(face);

        (Head.Mesh, Eyes.Mesh, Brows.Mesh) =
            (Model(HeadModel.SkinOf), Model(look => new HeadModel(look).Eyes()), Model(look => new HeadModel(look).Brows()));
        Hair.Mesh = HairModel.Shape(hair);
    }
}
