/*
 * Generates the meshes of the stands by sweeping a cross-section, given as setback and height,
 * round the Bowl. Foot and Setback place each tier, and the roof, lamps, fascias and seats all
 * derive from them, so a changed dimension carries through. AddRing sweeps the bands, while Seat
 * finds single places for flashes and flags. Each public method returns a separate mesh, because
 * each is drawn with a different material.
 */
using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>Models stands of one to three tiers with their roof and floodlights.</summary>
internal sealed class StandsModel(int tiers)
{
    private const float FrontRow = 1.6f, TierRise = 7.6f, TierDepth = 12, FasciaHeight = 2.2f;

    private static readonly Vector4 LampLight = Rgb(0xDCE9FF), Haze = Rgb(0x9CC2FF, 0.42f);
    private static readonly float[] LampBlocks = [0.95f, 3.5f, 5.6f, 7.8f, 10.2f, 12.4f, 14.5f, 17.05f];

    /// <summary>
    /// Foot(tiers) is the foot of the tier that would follow the top one. With one tier the roof is
    /// at 11.4 + 1.6 = 13 m.
    /// </summary>
    private float RoofHeight => Foot(tiers) + 1.6f;

    private float RoofEdge => Setback(tiers) - 8;

    // A small ground has its lamps on masts.
    private float LampHeight => RoofHeight + (tiers == 1 ? 11 : 1.3f);

    /// <summary>
    /// Each block is used with its negative, which makes 16 lamps in mirrored pairs. The sequence
    /// is worked out anew whenever it is enumerated.
    /// </summary>
    private IEnumerable<(Vector3 Centre, Vector3 Along)> Lamps => LampBlocks
        .SelectMany(block => (float[])[block, -block])
        .Select(block => (Bowl.At(block, RoofEdge - 0.6f, LampHeight), Bowl.Along(block)));

    public Mesh Crowd()
    {
        var mesh = new MeshBuilder();
        for (var tier = 0; tier < tiers; tier++)
        {
            // Higher tiers start darker (1, 0.93, 0.86), and the top one fades furthest at the
            // back, where the roof covers it.
            var (front, back) = (Mix(1, 0.86f, tier / 2f), tier == tiers - 1 ? 0.42f : 0.6f);
            AddRing(mesh, new(Setback(tier), Foot(tier)), new(Setback(tier) + TierDepth, Foot(tier) + TierRise), Grey(front), Grey(back));
        }

        return mesh.Build("Crowd");
    }

    public static Mesh Boards() => AddRing(new MeshBuilder(), new(-2.5f, 0), new(-2.5f, 1.1f), Grey(1.15f), Grey(1.15f)).Build("Boards");

    public Mesh Fascias()
    {
        var mesh = new MeshBuilder();
        // Runs to tiers inclusive: the last fascia closes the gap between the top tier and the
        // roof.
        for (var tier = 1; tier <= tiers; tier++)
        {
            // The extra 0.4 reaches down to the seats. A fascia stands 0.5 in front of the back of
            // the tier below, where the slope is about 2.52 under Foot(tier), so FasciaHeight
            // alone would leave a slit.
            AddRing(mesh, new(Setback(tier), Foot(tier) - FasciaHeight - 0.4f), new(Setback(tier), Foot(tier)), Vector4.One, Vector4.One);
        }

        return mesh.Build("Fascias");
    }

    public Mesh Structure()
    {
        var mesh = new MeshBuilder();
        // The rings trace the section in order: ground behind the boards, front wall, roof
        // underside, roof edge, roof top. The ground is raised 0.05 to clear the grass at height
        // 0.
        AddRing(mesh, new(-2.5f, 0.05f), new(0, 0.05f), Rgb(0x0B1422), Rgb(0x0B1422));
        AddRing(mesh, new(0, 0), new(0, FrontRow), Rgb(0x0B1422), Rgb(0x1C2B40));
        AddRing(mesh, new(Setback(tiers), Foot(tiers)), new(RoofEdge, RoofHeight), Rgb(0x070C16), Rgb(0x16233A));
        AddRing(mesh, new(RoofEdge, RoofHeight), new(RoofEdge, RoofHeight + 1.3f), Rgb(0x4A6088), Rgb(0x2B3D5E));
        AddRing(mesh, new(RoofEdge, RoofHeight + 1.3f), new(RoofEdge + 22, RoofHeight + 1), Rgb(0x1F2E48), Rgb(0x0C1524));
        mesh.Color = Rgb(0x2A3B59);
        for (var block = 0; block < Bowl.Blocks; block++)
        {
            // Each mast leans back from the roof edge and is stayed to the edge at both
            // neighbouring blocks, so Bowl.At also receives -1 and Bowl.Blocks.
            var (edge, peak) = (Bowl.At(block, RoofEdge, RoofHeight + 1.3f), Bowl.At(block, RoofEdge + 12, RoofHeight + 7.5f));
            mesh.Rod(edge, peak, 0.14f, sides: 4).Rod(peak, Bowl.At(block + 1, RoofEdge, RoofHeight + 1.3f), 0.07f, sides: 4);
            mesh.Rod(peak, Bowl.At(block - 1, RoofEdge, RoofHeight + 1.3f), 0.07f, sides: 4);
        }

        foreach (var (centre, along) in Lamps)
        {
            // The panel sits half this offset behind the lamps, so that it does not cut through
            // them, and the post the whole offset.
            var behind = Vector3.Cross(along, Vector3.UnitY) * 0.4f;
            mesh.Color = Rgb(0x5C7092);
            mesh.Quad(centre + behind / 2, along * 3.1f, Vector3.UnitY * 1.1f);
            mesh.Rod(centre + behind, (centre + behind) with { Y = RoofHeight }, 0.22f);
            mesh.Color = Vector4.One;
            for (var lamp = 0; lamp < 12; lamp++)
            {
                // Integer division and remainder lay out six columns by two rows: lamp 7 is at 0.5
                // along and 0.5 up. Squares of 0.84 on a 1 m grid leave dark gaps.
                mesh.Quad(centre + along * (lamp / 2 - 2.5f) + Vector3.UnitY * (lamp % 2 - 0.5f), along * 0.42f, Vector3.UnitY * 0.42f);
            }
        }

        return mesh.Build("Structure");
    }

    /// <summary>The haze round the lamps and the flashes of cameras in the crowd.</summary>
    public Mesh Glows()
    {
        var mesh = new MeshBuilder();
        foreach (var (centre, _) in Lamps.Where(lamp => lamp.Centre.Z > 20))
        {
            // Turns each glow to face the camera's resting place, so it is seen square on only
            // from there. Lamps with z above 20 are never straight above the camera, which keeps
            // the cross product from vanishing.
            var towardsEye = StadiumScenery.CameraPosition - centre;
            var right = Vector3.Normalize(Vector3.Cross(towardsEye, Vector3.UnitY));
            var up = Vector3.Normalize(Vector3.Cross(right, towardsEye));
            mesh.Color = Haze;
            mesh.Quad(centre, right * 24, up * 21);
            mesh.Color = LampLight;
            mesh.Quad(centre, right * 8.5f, up * 5.5f).Quad(centre, right * 17, up * 0.7f);
        }

        mesh.Color = Vector4.One;
        for (var i = 0; i < 20 * tiers; i++)
        {
            // Flashes keep within eight blocks of block 0, whereas the flags go all round the
            // bowl.
            var block = Mix(-8, 8, Noise(i));
            var size = Mix(0.35f, 0.9f, Noise(i, 2));
            mesh.Quad(Seat(block, i % tiers, Noise(i, 1)) + Vector3.UnitY, Bowl.Along(block) * size, Vector3.UnitY * size);
        }

        return mesh.Build("Glows");
    }

    /// <summary>The flags that the fans wave on a match day.</summary>
    public Mesh Flags()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 60 * tiers; i++)
        {
            var block = Bowl.Blocks * Noise(i, 3);
            var (corner, along) = (Seat(block, i % tiers, 0.8f * Noise(i, 4)) + Vector3.UnitY * 1.2f, Bowl.Along(block));
            mesh.Surface(6, 1, (u, v) =>
            {
                // The index shifts the phase, so neighbouring flags do not wave in step. The same
                // wave also drives the shade, from 0.72 to 1.08, which makes the folds visible.
                var wave = MathF.Sin(u * 6 + i);
                var point = corner + along * (2.6f * u + 0.3f * v) + Vector3.UnitY * (1.7f * v + 0.2f * wave - 0.3f * u);
                return new Vertex(point) { Uv = new(u, Mix(0.03f, 0.97f, v)), Color = Grey(0.9f + 0.18f * wave) };
            });
        }

        return mesh.Build("Flags");
    }

    /// <summary>
    /// Gives 1.6, 11.4, 21.2 and 31 for tiers 0 to 3.
    /// </summary>
    private static float Foot(int tier) => FrontRow + tier * (TierRise + FasciaHeight);

    /// <summary>
    /// Half a metre less than the depth, so each tier overlaps the one below it.
    /// </summary>
    private static float Setback(int tier) => tier * (TierDepth - 0.5f);

    private static Vector3 Seat(float block, int tier, float row) =>
        Bowl.At(block, Setback(tier) + TierDepth * row, Foot(tier) + TierRise * row);

    /// <summary>A band round the bowl between two edges, each given as setback and height.</summary>
    private static MeshBuilder AddRing(MeshBuilder mesh, Vector2 from, Vector2 to, Vector4 fromColor, Vector4 toColor) =>
        mesh.Surface(Bowl.Blocks * 4, 2, (u, v) =>
        {
            // X is the setback and Y the height. The texture repeats every BlocksPerTile blocks,
            // so it meets itself cleanly only if Bowl.Blocks is a multiple of that.
            var edge = Vector2.Lerp(from, to, v);
            var point = Bowl.At(u * Bowl.Blocks, edge.X, edge.Y);
            return new Vertex(point)
            {
                Uv = new Vector2(u * Bowl.Blocks / StadiumTextures.BlocksPerTile, Mix(0.02f, 0.98f, v)),
                Color = Vector4.Lerp(fromColor, toColor, v).Darkened(Mix(0.62f, 1, Bell(point.X, 0, 42))),
            };
        });
}
