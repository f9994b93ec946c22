using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>The stages on which field players are shown.</summary>
public static class PlayerStages
{
    private const string Folder = "Prefabs/Stages/";

    /// <summary>Head and shoulders, with every player's eyes at the same height.</summary>
    public static Template Portrait => Templates.Get(Folder + nameof(Portrait));

    /// <summary>From the hips up, for overlays and tiles.</summary>
    public static Template UpperBody => Templates.Get(Folder + nameof(UpperBody));

    public static Template FullBody => Templates.Get(Folder + nameof(FullBody));

    /// <summary>Three players from the thighs up; the first stands in front, between the others.</summary>
    public static Template BestThree => Templates.Get(Folder + nameof(BestThree));

    [Template(Folder + nameof(Portrait))]
    private static SceneObject BuildPortrait()
    {
        var root = Stage(Framing.Portrait, FigureAnimations.Sitting, Vector2.One, (Vector3.Zero, 0));

        // A face this close shows its skin softened, as light scatters under it; further away it would not show.
        root.GetComponent<FieldPlayer3DStage>()!.Camera!.SceneObject.AddComponent(new SkinShading { BlurShader = Shader.SkinBlur });
        return root;
    }

    [Template(Folder + nameof(UpperBody))]
    private static SceneObject BuildUpperBody() =>
        Stage(Framing.UpperBody, FigureAnimations.Standing, new(0.98f, 1.02f), (Vector3.Zero, 0));

    [Template(Folder + nameof(FullBody))]
    private static SceneObject BuildFullBody() =>
        Stage(Framing.FullBody, FigureAnimations.Standing, new(0.96f, 1.04f), (Vector3.Zero, 0));

    [Template(Folder + nameof(BestThree))]
    private static SceneObject BuildBestThree() => Stage(
        Framing.Group, FigureAnimations.Standing, new(0.98f, 1.02f),
        (new(0, 0, 0.15f), 0), (new(0.58f, 0, -0.35f), -16), (new(-0.58f, 0, -0.35f), 16));

    private static SceneObject Stage(
        Framing framing, AnimatorController animations, Vector2 heightRange, params (Vector3 Position, float Turn)[] spots)
    {
        var set = new StageSet(framing);
        foreach (var (i, (position, turn)) in spots.Index())
        {
            set.AddSpot($"Player{i}", position, turn)
                .With(StageSet.RimLights(), new FieldPlayerAppearance { animatorController = animations, heightRange = heightRange });
        }

        return set.Root.With(new FieldPlayer3DStage { Camera = set.Camera, Renderables = [set.Renderable] });
    }
}
