/*
 * Shapes a footballer's or a suited figure's body by sweeping rings along profiles that give a
 * centre and radii for each height. Each part method fills a MeshBuilder, taking points from
 * OnTrunk, OnArm and OnLeg, which also bind them to the skeleton's joints. Clothes reuse the
 * body's profiles with a little ease added, so they lie over the skin and over each other.
 * WithBuilds makes the same part for three girths and turns two of them into blend shapes; girth
 * may therefore move vertices but must not change their number or order.
 */
using System.Numerics;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>Models the body below the neck and what it wears, for one girth (1 is the regular build).</summary>
internal sealed class BodyModel(float girth, float detail = 1)
{
    /// <summary>The heights that the body's texture spans along an arm; the left arm has the left half of it.</summary>
    public const float ArmMapBottom = 0.9f, ArmMapTop = 1.36f;

    /// <summary>
    /// The exponent of the trunk's cross-section: 2 would be an ellipse, and more makes it boxier.
    /// </summary>
    private const float TrunkSquareness = 2.5f;

    // By height: the centre's x and z, the half-width and the half-depth.
    private static readonly Profile Trunk = new(
        (0.8f, new(0, 0, 0.186f, 0.126f)),
        (0.94f, new(0, 0, 0.178f, 0.122f)),
        (1.1f, new(0, 0.002f, 0.16f, 0.112f)),
        (1.25f, new(0, 0.004f, 0.174f, 0.121f)),
        (1.36f, new(0, 0.002f, 0.188f, 0.124f)),
        (1.44f, new(0, -0.008f, 0.206f, 0.107f)),
        (1.482f, new(0, -0.013f, 0.186f, 0.089f)),
        (1.512f, new(0, -0.016f, 0.118f, 0.076f)),
        (1.536f, new(0, -0.017f, 0.066f, 0.066f)));

    /// <summary>
    /// The same four values as for the trunk, for one arm; the x is mirrored by the side. The last
    /// radii are slightly negative so that a sleeve's ease of 0.007 leaves about 0.001 there, which
    /// closes the sleeve almost to a point inside the shoulder.
    /// </summary>
    private static readonly Profile Arm = new(
        (0.915f, new(0.263f, 0, 0.02f, 0.027f)),
        (0.97f, new(0.258f, -0.002f, 0.025f, 0.029f)),
        (1.1f, new(0.246f, -0.009f, 0.04f, 0.043f)),
        (1.17f, new(0.238f, -0.015f, 0.038f, 0.04f)),
        (1.28f, new(0.22f, -0.01f, 0.047f, 0.054f)),
        (1.39f, new(0.2f, -0.01f, 0.053f, 0.059f)),
        (1.445f, new(0.187f, -0.011f, 0.049f, 0.057f)),
        (1.474f, new(0.17f, -0.012f, 0.034f, 0.044f)),
        (1.49f, new(0.15f, -0.013f, -0.006f, -0.006f)));

    /// <summary>
    /// Runs from the ankle to the hip. The centre moves inwards on the way up, from 0.112 to 0.07,
    /// which brings the thighs together.
    /// </summary>
    private static readonly Profile Leg = new(
        (0.06f, new(0.112f, -0.015f, 0.031f, 0.038f)),
        (0.15f, new(0.111f, -0.014f, 0.032f, 0.037f)),
        (0.35f, new(0.108f, -0.014f, 0.054f, 0.06f)),
        (0.46f, new(0.105f, 0.002f, 0.048f, 0.052f)),
        (0.52f, new(0.104f, 0.01f, 0.053f, 0.058f)),
        (0.66f, new(0.098f, 0.008f, 0.072f, 0.079f)),
        (0.84f, new(0.086f, 0.002f, 0.08f, 0.092f)),
        (0.98f, new(0.07f, 0, 0.072f, 0.085f)));

    // From heel to toe: the half-width and the height.
    private static readonly Profile Boot = new(
        (-0.072f, new(0, 0.05f, 0, 0)),
        (-0.06f, new(0.03f, 0.095f, 0, 0)),
        (-0.01f, new(0.042f, 0.105f, 0, 0)),
        (0.05f, new(0.045f, 0.085f, 0, 0)),
        (0.12f, new(0.048f, 0.054f, 0, 0)),
        (0.18f, new(0.032f, 0.04f, 0, 0)),
        (0.2f, new(0, 0.022f, 0, 0)));

    /// <summary>A part in the regular build, with the other builds as its blend shapes, in full and coarse.</summary>
    public static Mesh WithBuilds(Func<BodyModel, Mesh> part) => MeshBuilder.WithCoarse(Figure.CoarseBelow, 0.5f, detail =>
        part(new BodyModel(1, detail))
            .WithBlendShape(FigureMorphs.Skinny, part(new BodyModel(0.87f, detail)), fullWeight: 1)
            .WithBlendShape(FigureMorphs.Athletic, part(new BodyModel(1.1f, detail))));

    /// <summary>The arms, hands and knees that a kit leaves bare.</summary>
    public Mesh Skin()
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Finish = null;
            mesh.Surface(14, 14, (u, v) =>
            {
                // Ends at the top of the texture's span, which is above the jersey's hem at 1.285,
                // so no gap shows below the sleeve. The grey darkens from 1.24 to 1.31, as a
                // shadow at that hem. The margin of 0.01 in the texture's u keeps each arm off the
                // other's half.
                var y = Mix(Arm.First, ArmMapTop, v);
                return OnArm(side, u, y, 0) with
                {
                    Uv = new Vector2((side < 0 ? 0 : 0.5f) + Mix(0.01f, 0.49f, u), (y - ArmMapBottom) / (ArmMapTop - ArmMapBottom)),
                    Color = Grey(Mix(1, 0.78f, Step(1.24f, 1.31f, y))),
                };
            });
            // Only the stretch around the knee, from 0.42 to 0.72. The socks' band overlaps its
            // lower end and the shorts its upper one, where the shade darkens from a height of
            // 0.57 to 0.66.
            mesh.Surface(14, 8, (u, v) =>
                OnLeg(side, u, Mix(0.42f, 0.72f, v), 0) with { Color = Grey(Mix(1, 0.7f, Step(0.5f, 0.8f, v))) });
            AddHand(mesh, side, 0);
        }

        return mesh.Build("Body");
    }

    /// <summary>
    /// Bare hands with a short piece of wrist up to 0.98, long enough to end inside a suit's
    /// sleeve, which starts at 0.96.
    /// </summary>
    public Mesh Hands()
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            AddArmBand(mesh, side, Arm.First, 0.98f, 0);
            AddHand(mesh, side, 0);
        }

        return mesh.Build("Hands");
    }

    public Mesh Jersey()
    {
        // The finish applies to the surfaces added while it is set, so the trunk, the sleeves and
        // the trim each follow their own finish. Moving a part across one of these assignments
        // would give it another part's kit mask.
        var mesh = new MeshBuilder { Detail = detail, Finish = vertex => KitMasks.Cloth(vertex, KitMasks.JerseyMap(vertex.Position)) };
        mesh.Surface(36, 22, (u, v) => OnTrunk(u, Trunk.KeyAt(Mix(0.125f, 1, v))));
        mesh.Finish = KitMasks.Sleeve;
        foreach (var side in Skeleton.Sides)
        {
            AddSleeve(mesh, side, 1.3f);
        }

        mesh.Finish = KitMasks.Trim;
        foreach (var side in Skeleton.Sides)
        {
            // Covers the sleeve's lower edge at 1.3 with a little more ease than the sleeve has,
            // 0.009 against 0.007.
            AddArmBand(mesh, side, 1.285f, 1.307f, 0.009f);
        }

        // Comes last, while the trim finish is still set, so the collar is trim too.
        AddCollar(mesh, 0.0085f);
        return mesh.Build("Jersey");
    }

    public Mesh Shorts()
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Finish = vertex => KitMasks.Cloth(vertex, KitMasks.ShortsMap(vertex.Position));
            // The cloth hangs looser at the hem, by 0.017, than at the waist, by 0.012. No trunk
            // piece is needed, as OnLimb joins the two legs at the top.
            mesh.Surface(24, 10, (u, v) => OnLeg(side, u, Mix(0.645f, Leg.Last, v), Mix(0.017f, 0.012f, v)));
            mesh.Finish = KitMasks.Trim;
            // The hem band overlaps the cloth by 3 millimetres in height and lies just outside it.
            mesh.Surface(24, 1, (u, v) => OnLeg(side, u, Mix(0.63f, 0.648f, v), 0.018f));
        }

        return mesh.Build("Shorts");
    }

    public Mesh Socks()
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Finish = KitMasks.Plain;
            mesh.Surface(14, 9, (u, v) => OnLeg(side, u, Mix(Leg.First, 0.42f, v), 0.002f));
            mesh.Finish = KitMasks.Trim;
            // Starts below the top of the sock and sits further out, so it hides the edge at 0.42.
            mesh.Surface(14, 2, (u, v) => OnLeg(side, u, Mix(0.41f, 0.455f, v), 0.005f));
        }

        return mesh.Build("Socks");
    }

    /// <summary>The boots, which do not change with the build, in full and coarse.</summary>
    public static Mesh Shoes() => MeshBuilder.WithCoarse(Figure.CoarseBelow, 0.5f, Shoes);

    private static Mesh Shoes(float detail)
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            // Maps a turn and a heel-to-toe fraction to the boot's surface. The top caps the
            // height and ease scales the outline, so the same function serves the upper and the
            // sole.
            Vertex OnBoot(float u, float v, float top, float ease)
            {
                var z = Boot.KeyAt(v);
                var size = Boot[z];
                var rim = Squircle(u * MathF.Tau, 2.8f);
                // The centre line moves outwards with z, from about 0.10 at the heel to 0.145 at
                // the toe, so the feet turn out a little.
                var x = side * (0.113f + z * 0.16f) + rim.X * size.X * ease;
                // The ring runs from the ground to the boot's height. Where the half-width is
                // below 0.02 it flattens, and at the tips, with a half-width of 0, it shrinks to
                // one point at half height, which closes the boot.
                var y = MathF.Min(size.Y, top) * (1 + rim.Y * MathF.Min(1, size.X * 50)) / 2;
                return new Vertex(new(x, y, z * ease)) { Joints = Skeleton.Rigid(Joint.LeftFoot.On(side)) };
            }

            mesh.Finish = KitMasks.Plain;
            mesh.Surface(14, 12, (u, v) => OnBoot(u, v, 1, 1));
            mesh.Finish = KitMasks.Trim;
            // The sole is the same shape cut to at most 0.02 high and made 4 percent larger, so
            // that it stands out round the upper.
            mesh.Surface(8, 12, (u, v) => OnBoot(u, v, 0.02f, 1.04f));
        }

        return mesh.Build("Shoes");
    }

    /// <summary>
    /// Has sleeves only, with less ease than the jersey's. They reach 1.33 and so end 3 centimetres
    /// inside the short sleeve, whose cloth starts at 1.3.
    /// </summary>
    public Mesh Undershirt()
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Surface(14, 14, (u, v) => OnArm(side, u, Mix(0.95f, 1.33f, v), 0.003f));
        }

        return mesh.Build("Undershirt");
    }

    /// <summary>
    /// The padding, in metres, thickens the hand and also lengthens the cuff fourfold: with 0.01
    /// the cuff ends at 0.99 instead of 0.95.
    /// </summary>
    public Mesh Gloves(float padding)
    {
        var mesh = new MeshBuilder { Detail = detail };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Color = Grey(0.45f);
            AddArmBand(mesh, side, 0.92f, 0.95f + padding * 4, 0.004f + padding);
            // The builder keeps its colour, so it goes back to white before the hand is added.
            mesh.Color = Vector4.One;
            AddHand(mesh, side, padding);
        }

        return mesh.Build("Gloves");
    }

    public Mesh ArmBand(int side, float bottom, float top, float padding) =>
        AddArmBand(new MeshBuilder { Detail = detail }, side, bottom, top, padding).Build("Band");

    /// <summary>A jacket over a shirt and tie, and trousers; the colours are in the vertices.</summary>
    public Mesh Suit(Outfit outfit)
    {
        // Half the width of the shirt's opening, in turns round the trunk: 0 at the bottom, 0.04
        // at v = 0.8, then widening fast towards the neck.
        static float Opening(float v) => 0.05f * v + 0.15f * Step(0.8f, 1.1f, v);

        var mesh = new MeshBuilder { Detail = detail };
        mesh.Surface(36, 24, (u, v) => OnTrunk(u, Trunk.KeyAt(Mix(0.04f, 1, v))) with { Color = outfit.Jacket });
        foreach (var side in Skeleton.Sides)
        {
            mesh.Color = outfit.Jacket;
            AddSleeve(mesh, side, 0.96f);
            mesh.Color = outfit.Shirt;
            AddArmBand(mesh, side, 0.945f, 0.965f, 0.005f);
            mesh.Surface(16, 14, (u, v) =>
                OnLeg(side, u, Mix(Leg.First, Leg.Last, v), Mix(0.02f, 0.004f, v)) with { Color = outfit.Trousers });
            // A lapel runs from the middle to its own side, further out than the shirt's opening.
            // The lifts set the layers: 0.003 for lapels, 0.005 for the shirt and 0.009 for the
            // tie, so the shirt covers the lapels' inner part.
            AddToChest(mesh, outfit.Jacket.Darkened(0.72f), 0.003f, 1.17f, Trunk.Last,
                v => (0, side * (0.015f + 0.075f * v + 0.13f * Step(0.8f, 1.1f, v))));
        }

        AddToChest(mesh, outfit.Shirt, 0.005f, 1.21f, Trunk.Last, v => (-Opening(v), Opening(v)));
        if (outfit.Tie is { } tie)
        {
            // Starts as a point and reaches its full 0.019 turns at v = 1/6. It grows again near
            // the neck, where the trunk is narrower and the same turn covers less cloth.
            static float HalfWidth(float v) => 0.019f * MathF.Min(v * 6, 1) + 0.016f * Step(0.8f, 1, v);
            AddToChest(mesh, tie, 0.009f, 1.24f, Trunk.Last, v => (-HalfWidth(v), HalfWidth(v)));
        }

        mesh.Color = outfit.Shirt;
        AddCollar(mesh, 0.011f);
        return mesh.Build("Suit");
    }

    /// <summary>
    /// Lays a strip on the front of the trunk between two turns that vary with height. The lift
    /// pushes it forward and, towards the top, also up by as much, where the surface leans back
    /// over the shoulders. Facing is given because the two lapels run in opposite directions.
    /// </summary>
    private void AddToChest(
        MeshBuilder mesh, Vector4 color, float lift, float bottom, float top, Func<float, (float From, float To)> turns) =>
        mesh.Surface(6, 20, (u, v) =>
        {
            var (from, to) = turns(v);
            var vertex = OnTrunk(Mix(from, to, u), Mix(bottom, top, v));
            return vertex with { Position = vertex.Position + new Vector3(0, lift * v * v, lift), Color = color };
        }, facing: Vector3.UnitZ);

    /// <summary>
    /// The sine packs the rings towards the shoulder, where the arm's profile changes fastest: v =
    /// 0.5 is already 71 percent of the way up.
    /// </summary>
    private void AddSleeve(MeshBuilder mesh, int side, float bottom) =>
        mesh.Surface(16, 14, (u, v) =>
            OnArm(side, u, Mix(bottom, Arm.Last, MathF.Sin(v * MathF.PI / 2)), 0.007f) with { Color = mesh.Color });

    /// <summary>
    /// The steps in height gather near both ends, and the first and last rings have half the ease,
    /// so the band's edges curve in towards the arm. The builder's colour is copied into the
    /// vertices, as OnArm does not set it.
    /// </summary>
    private MeshBuilder AddArmBand(MeshBuilder mesh, int side, float bottom, float top, float ease) =>
        mesh.Surface(16, 3, (u, v) =>
            OnArm(side, u, Mix(bottom, top, Step(0.25f, 0.75f, v)), v is 0 or 1 ? ease / 2 : ease) with { Color = mesh.Color });

    private void AddCollar(MeshBuilder mesh, float thickness)
    {
        // Keeps the caller's finish, applies it first and then fixes the joints to the chest, so
        // the collar stays stiff. The old finish is put back for whatever is added next.
        var finish = mesh.Finish;
        mesh.Finish = vertex => (finish?.Invoke(vertex) ?? vertex) with { Joints = Skeleton.Rigid(Joint.Chest) };
        // Follows the trunk's top ring, neckline included. Adding half a turn starts the tube at
        // the back, which keeps its seam away from the front.
        mesh.Tube(t => OnTrunk(t + 0.5f, Trunk.Last).Position, _ => new Vector2(thickness), 6, 30, up: _ => Vector3.UnitY);
        mesh.Finish = finish;
    }

    private static void AddHand(MeshBuilder mesh, int side, float padding)
    {
        var wrist = Joint.LeftHand.On(side).RestPosition();
        // Binds the palm and fingers to the hand joint alone, so they move as one piece. The
        // finish is cleared at the end, not restored, so a caller with its own has to set it
        // again.
        mesh.Finish = vertex => vertex with { Joints = Skeleton.Rigid(Joint.LeftHand.On(side)) };
        mesh.Ellipsoid(wrist + new Vector3(0, -0.048f, 0.002f), new Vector3(0.02f, 0.058f, 0.041f) + new Vector3(padding));
        // Bends the finger towards the body with the square of t. The radius hardly shrinks until
        // near the tip, where it reaches 0 and rounds the end off.
        void Finger(Vector3 from, Vector3 reach, float radius) => mesh.Tube(
            t => wrist + from + reach * t - Vector3.UnitX * side * 0.022f * t * t,
            t => new Vector2((radius + padding) * MathF.Sqrt(1 - MathF.Pow(t, 6))), 5, 5);

        for (var i = 0; i < 4; i++)
        {
            var across = i - 1.5f;
            // The four lengths without padding are about 0.076, 0.085, 0.090 and 0.081, so the
            // third finger from the back is the longest.
            var length = 0.092f - 0.009f * MathF.Abs(across - 0.3f) + padding;
            Finger(new(side * 0.002f, -0.07f, across * 0.017f), new(0, -length, across * 0.005f), 0.0105f);
        }

        // The thumb starts higher on the hand than the fingers and points forward as well as down.
        Finger(new(-side * 0.004f, -0.025f, 0.02f), new(0, -0.072f - padding, 0.04f), 0.013f);
        mesh.Finish = null;
    }

    /// <summary>A point on the trunk; a turn of 0 is the front.</summary>
    private Vertex OnTrunk(float turn, float y)
    {
        var ring = Trunk[y];
        var nearNeck = Step(1.44f, Trunk.Last, y);
        var rim = Squircle(turn * MathF.Tau, Mix(TrunkSquareness, 2, nearNeck));
        // The girth counts less the higher the point is. A girth of 1.1 gives 1.085 at a height of
        // 1.1 and exactly 1 at the top, so the neck has the same size in each build.
        var build = Mix(girth, 1, Mix(0.15f, 0.6f, Step(1.25f, 1.46f, y)) + 0.4f * nearNeck);
        // Zero at the back and below 1.44. At the top of the front it is 1, which lowers the edge
        // by 0.04 and moves it 0.014 forward, as a neckline.
        var neckline = nearNeck * MathF.Pow(MathF.Max(0, rim.Y), 2.5f);
        var point = new Vector3(rim.X * ring.Z * build, y - 0.04f * neckline, ring.Y + rim.Y * ring.W * build + 0.014f * neckline);
        return new Vertex(point) { Joints = Skeleton.Trunk(y) };
    }

    /// <summary>
    /// The joints depend on the height alone and not on the ease, so cloth and the skin below it
    /// bend together.
    /// </summary>
    private Vertex OnArm(int side, float turn, float y, float ease) =>
        new(OnLimb(Arm, side, turn, y, ease)) { Joints = Skeleton.Arm(side, y) };

    private Vertex OnLeg(int side, float turn, float y, float ease) =>
        new(OnLimb(Leg, side, turn, y, ease)) { Joints = Skeleton.Leg(side, y) };

    /// <summary>A point on a limb; a turn of 0 faces the body and a quarter turn the front.</summary>
    private Vector3 OnLimb(Profile limb, int side, float turn, float y, float ease)
    {
        var ring = limb[y];

        // Towards the hips, the inner halves of the legs square off and join.
        var joining = limb == Leg && MathF.Cos(turn * MathF.Tau) > 0 ? Step(0.74f, 0.9f, y) : 0;
        // Goes from an ellipse, with exponent 2, to a nearly square inner half with 7.
        var rim = Squircle(turn * MathF.Tau, 2 + 5 * joining);
        // Once fully joined, the inner half reaches 0.025 past the body's middle, since ring.X
        // cancels out. The legs then overlap there and leave no gap, whatever the girth.
        var halfWidth = Mix(ring.Z * girth + ease, ring.X + 0.025f, joining);
        return new Vector3(side * (ring.X - rim.Y * halfWidth), y, ring.Y + rim.X * (ring.W * girth + ease));
    }
}

/// <summary>The colours of a suit.</summary>
internal sealed record Outfit(Vector4 Jacket, Vector4 Shirt, Vector4 Trousers, Vector4? Tie = null);
