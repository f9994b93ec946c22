/*
 * Computes figures' poses from formulas of time instead of stored key frames. A Stance holds the
 * fixed part of a pose; Controller wraps each one in an idle state and adds the intro, which
 * blends from Relaxed to Proud. While a state plays, Pose adds breathing and swaying to its stance
 * and writes the result to the animator's joints. Nothing is kept between calls, so a pose depends
 * only on the stance and the time.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>How figures stand and move: three idles chosen by "AnimationIdx", and the intro.</summary>
public static class FigureAnimations
{
    public const string IndexParameter = "AnimationIdx";
    public const string Intro = "intro_1";

    private const float IdleSeconds = 4, IntroSeconds = 1.4f;

    /// <summary>
    /// Indexed by the enum's value, which works only while Joint's values run from zero without
    /// gaps. The names match the nodes that Figure creates from joint.ToString().
    /// </summary>
    private static readonly string[] JointNames = Enum.GetNames<Joint>();
    private static readonly Arm Hanging = new(new(0.2f, -1, -0.04f), new(0.04f, -1, 0.26f), new(-0.05f, -1, 0.25f));
    private static readonly Arm OnHip = new(new(0.74f, -0.8f, -0.3f), new(-0.66f, -0.62f, 0.38f), new(-0.45f, -0.55f, 0.75f));
    private static readonly Arm BehindBack = new(new(0.24f, -1, -0.36f), new(-0.72f, -0.72f, -0.22f), new(-0.8f, -0.6f, 0));
    /// <summary>
    /// The left arm's forearm points higher and further forward than the right's in FoldedUnder.
    /// With equal values the mirrored forearms would run into each other.
    /// </summary>
    private static readonly Arm FoldedOver = new(new(0.06f, -1, 0.56f), new(-1, 0.26f, 0.24f), new(-1, 0.1f, -0.55f));
    private static readonly Arm FoldedUnder = new(new(0.06f, -1, 0.46f), new(-1, 0.02f, 0.16f), new(-1, 0.1f, -0.5f));

    /// <summary>
    /// The arms above and these stances must come before Standing, which copies Relaxed as a struct
    /// during static initialisation and would otherwise get all zeros.
    /// </summary>
    private static readonly Stance Relaxed = new(Hanging, Hanging, Spread: 2.5f, Weight: 1, HeadTurn: -3, HeadTilt: 1.5f);
    private static readonly Stance Proud = new(FoldedOver, FoldedUnder, Spread: 5, Weight: 0, HeadTurn: 0, HeadTilt: -2);

    /// <summary>For figures seen whole or from the waist up.</summary>
    public static AnimatorController Standing { get; } = Controller(
        Relaxed,
        new(OnHip, OnHip, Spread: 5, Weight: -0.6f, HeadTurn: 4, HeadTilt: -2),
        new(BehindBack, BehindBack, Spread: 4, Weight: 0.3f, HeadTurn: 0, HeadTilt: 2));

    /// <summary>For portraits: the shoulders keep still, and only the head is held differently.</summary>
    public static AnimatorController Sitting { get; } = Controller(
        Relaxed with { Weight = 0, HeadTurn = -5, HeadTilt = 2 },
        Relaxed with { Weight = 0, HeadTurn = 3, HeadTilt = -2.5f },
        Relaxed with { Weight = 0, HeadTurn = -1, HeadTilt = 0 });

    /// <summary>
    /// The parameter is clamped to the stances given: with three, 7 plays idle_2 and -1 plays
    /// idle_0. At least one is needed, since Clamp throws when its upper bound is -1. Entry never
    /// picks the intro, which has to be asked for by name.
    /// </summary>
    private static AnimatorController Controller(params Stance[] idles) => new()
    {
        States =
        [
            .. idles.Select((stance, i) =>
                new AnimationState($"idle_{i}", IdleSeconds, (animator, time) => Pose(animator, stance, time))),
            new(Intro, IntroSeconds, (animator, time) => Pose(animator, Relaxed.Towards(Proud, Step(0.2f, IntroSeconds, time)), time)),
        ],
        Entry = animator => $"idle_{Math.Clamp(animator.GetInteger(IndexParameter), 0, idles.Length - 1)}",
        StateEntered = AnimationStatusNotifyHelper.Notify,
    };

    private static void Pose(Animator animator, Stance stance, float time)
    {
        // A joint the animator does not find is skipped.
        void Set(Joint joint, Quaternion rotation) => animator.Joint(JointNames[(int)joint])?.LocalRotation = rotation;

        // A breath takes 4 seconds, a full sway 8, and the head's slow turn below about 11.4. At
        // one second breath is 1 and sway 0.707, so Relaxed has a shift of 1.28.
        var breath = MathF.Sin(time * MathF.Tau / IdleSeconds);
        var sway = MathF.Sin(time * MathF.PI / IdleSeconds);
        var shift = stance.Weight + 0.4f * sway;
        animator.Joint(JointNames[(int)Joint.Hips])?.LocalPosition = Joint.Hips.RestPosition() + new Vector3(0.015f * shift, 0, 0);
        Set(Joint.Hips, Rotations.Euler(0, 0, 1.2f * shift));
        Set(Joint.Chest, Rotations.Euler(-0.9f * breath, 1.5f * sway, -1.6f * shift));
        Set(Joint.Head, Rotations.Euler(0.8f * breath, stance.HeadTurn + 5 * MathF.Sin(time * 0.55f), stance.HeadTilt));
        foreach (var side in Skeleton.Sides)
        {
            // The legs undo the sway of the hips, so that the feet stay where they are.
            Set(Joint.LeftThigh.On(side), Rotations.Euler(0, 0, side * stance.Spread - 2.2f * shift));
            // The rolls of hips, thigh and foot must add up to zero for the sole to stay level.
            // With spread 2.5 and shift 1, the right side has 1.2 + 0.3 - 1.5 = 0, so changing one
            // factor means changing the others.
            Set(Joint.LeftFoot.On(side), Rotations.Euler(0, side * 7, shift - side * stance.Spread));

            var arm = side < 0 ? stance.Left : stance.Right;
            // Flipping x lets one Arm serve both sides: OnHip's upper arm has x 0.74 on the right
            // and -0.74 on the left.
            var mirror = new Vector3(side, 1, 1);
            var (shoulder, elbow, wrist) = (Joint.LeftUpperArm.On(side), Joint.LeftForearm.On(side), Joint.LeftHand.On(side));
            var upper = Turn(elbow.RestPosition() - shoulder.RestPosition(), arm.Upper * mirror);
            // Arm gives all its directions in the space the shoulder turns in, but the elbow's
            // rotation is relative to the upper arm. The target is therefore first turned back by
            // the upper arm's rotation, and the hand's below by both, in the order upper * lower.
            var lower = Turn(
                wrist.RestPosition() - elbow.RestPosition(),
                Vector3.Transform(arm.Lower * mirror, Quaternion.Inverse(upper)));
            Set(shoulder, upper);
            Set(elbow, lower);
            Set(wrist, Turn(-Vector3.UnitY, Vector3.Transform(arm.Hand * mirror, Quaternion.Inverse(upper * lower))));
        }
    }

    /// <summary>Where the three parts of an arm point; x is away from the body.</summary>
    private readonly record struct Arm(Vector3 Upper, Vector3 Lower, Vector3 Hand)
    {
        public Arm Towards(Arm other, float share)
        {
            // On its way the forearm swings forward, clear of the body.
            var swing = Vector3.UnitZ * MathF.Sin(share * MathF.PI) * 0.6f;
            // The swing is zero at both ends, so the stances themselves are met exactly. Halfway
            // from Hanging to FoldedOver the forearm's z is 0.25 from the blend plus 0.6.
            return new(
                Vector3.Lerp(Upper, other.Upper, share),
                Vector3.Lerp(Lower, other.Lower, share) + swing,
                Vector3.Lerp(Hand, other.Hand, share) + swing);
        }
    }

    /// <summary>A way of standing. Angles are in degrees; the weight is on the right leg at 1 and on the left at -1.</summary>
    private readonly record struct Stance(Arm Left, Arm Right, float Spread, float Weight, float HeadTurn, float HeadTilt)
    {
        public Stance Towards(Stance other, float share) => new(
            Left.Towards(other.Left, share), Right.Towards(other.Right, share), Mix(Spread, other.Spread, share),
            Mix(Weight, other.Weight, share), Mix(HeadTurn, other.HeadTurn, share), Mix(HeadTilt, other.HeadTilt, share));
    }
}
