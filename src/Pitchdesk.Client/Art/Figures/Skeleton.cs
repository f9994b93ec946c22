/*
 * Defines the joint hierarchy and rest pose of a figure and decides how strongly a vertex follows
 * which joints. The numeric order of the joints carries the logic: the parent, the left-right twin
 * and the joint indices in the weights are all computed from it. Mesh code picks a weight by body
 * region, passing a height in the rest pose, so the heights in the weight methods must stay in
 * step with the rest positions.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Art;

/// <summary>A figure's joints. Parents come before their children.</summary>
internal enum Joint
{
    /// <summary>
    /// Both limb rows need the same order, since twins lie a fixed six places apart, and a limb
    /// must run outwards from the trunk, since a parent is usually the value just before.
    /// </summary>
    Hips, Chest, Neck, Head,
    LeftUpperArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot,
    RightUpperArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot,
}

/// <summary>Where a figure's joints rest, in metres. It stands on the origin and faces +z; its right side is +x.</summary>
internal static class Skeleton
{
    /// <summary>
    /// The sign matches the x axis, so a side can also serve as a mirror factor.
    /// </summary>
    public static readonly int[] Sides = [-1, 1];

    private const int SideOffset = Joint.RightUpperArm - Joint.LeftUpperArm;

    /// <summary>The left limb joint itself for side -1, its right twin for side 1.</summary>
    public static Joint On(this Joint left, int side) => side < 0 ? left : left + SideOffset;

    /// <summary>
    /// Only the limb roots break the chain: LeftThigh follows LeftHand in the enum but hangs from
    /// the hips.
    /// </summary>
    public static Joint? Parent(this Joint joint) => joint switch
    {
        Joint.Hips => null,
        Joint.LeftUpperArm or Joint.RightUpperArm => Joint.Chest,
        Joint.LeftThigh or Joint.RightThigh => Joint.Hips,
        _ => joint - 1,
    };

    /// <summary>
    /// Right joints borrow the left twin's position with x negated: RightHand becomes LeftHand and
    /// yields (0.262, 0.93, 0).
    /// </summary>
    public static Vector3 RestPosition(this Joint joint) => joint switch
    {
        Joint.Hips => new(0, 0.98f, 0),
        Joint.Chest => new(0, 1.18f, 0),
        Joint.Neck => new(0, 1.52f, -0.015f),
        Joint.Head => new(0, 1.63f, -0.01f),
        Joint.LeftUpperArm => new(-0.19f, 1.435f, -0.01f),
        Joint.LeftForearm => new(-0.238f, 1.17f, -0.015f),
        Joint.LeftHand => new(-0.262f, 0.93f, 0),
        Joint.LeftThigh => new(-0.088f, 0.92f, 0),
        Joint.LeftShin => new(-0.104f, 0.51f, 0.008f),
        Joint.LeftFoot => new(-0.112f, 0.085f, -0.015f),
        _ => (joint - SideOffset).RestPosition() * new Vector3(-1, 1, 1),
    };

    /// <summary>
    /// The share belongs to the second joint; 0 leaves the vertex wholly with the first.
    /// </summary>
    public static JointWeights Blend(Joint first, Joint second, float share) => new((int)first, (int)second, share);

    public static JointWeights Rigid(Joint joint) => Blend(joint, joint, 0);

    public static JointWeights Trunk(float height) => Blend(Joint.Hips, Joint.Chest, Shaping.Step(1.02f, 1.3f, height));

    /// <summary>
    /// The elbow blend from 1.21 to 1.13 is centred on the forearm's rest height of 1.17, and the
    /// wrist blend on 0.93. The cuts at 1.3 and 1.05 lie between blends, where one joint holds the
    /// vertex alone, so no seam appears. The chest takes at most 0.7 at the shoulder.
    /// </summary>
    public static JointWeights Arm(int side, float height) => height switch
    {
        > 1.3f => Blend(Joint.LeftUpperArm.On(side), Joint.Chest, 0.7f * Shaping.Step(1.41f, 1.5f, height)),
        > 1.05f => Blend(Joint.LeftUpperArm.On(side), Joint.LeftForearm.On(side), Shaping.Step(1.21f, 1.13f, height)),
        _ => Blend(Joint.LeftForearm.On(side), Joint.LeftHand.On(side), Shaping.Step(0.95f, 0.91f, height)),
    };

    /// <summary>
    /// The knee blend is centred on the shin's rest height of 0.51; above it the thigh gives way to
    /// the hips.
    /// </summary>
    public static JointWeights Leg(int side, float height) => height switch
    {
        > 0.7f => Blend(Joint.LeftThigh.On(side), Joint.Hips, Shaping.Step(0.8f, 0.96f, height)),
        > 0.3f => Blend(Joint.LeftThigh.On(side), Joint.LeftShin.On(side), Shaping.Step(0.56f, 0.46f, height)),
        _ => Blend(Joint.LeftShin.On(side), Joint.LeftFoot.On(side), Shaping.Step(0.14f, 0.08f, height)),
    };
}
