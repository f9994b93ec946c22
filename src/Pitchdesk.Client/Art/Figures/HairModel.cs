/*
 * Builds the mesh of a hair style, once in full and once coarse. Build lays a cap over the skull
 * from the hairline to the crown, then adds hanging strands, locks, curls, braids and a bun as the
 * style asks for them. The parts fit together because they share the same measures: Hairline and
 * AboveHairline tell where hair may grow, OnTop and Thickness how thick it is, and Above turns a
 * point of the skull into one on the outside of the cap. Strands and curls vary by the Noise of
 * their index, and they go into one MeshBuilder.
 */
using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>Models a hair style: a cap that follows the hairline, with locks, curls or braids on it.</summary>
internal sealed class HairModel(HairStyle style, float detail = 1)
{
    // The height of the hairline by azimuth in degrees: forehead, temple, sideburn, over the ear, nape.
    private static readonly Profile Hairlines = new(
        (0, new(6.2f)), (25, new(6.3f)), (42, new(6.1f)), (54, new(3.9f)), (66, new(1.6f)), (73, new(-1.4f)), (81, new(-1.4f)),
        (88, new(1.2f)), (104, new(1.2f)), (120, new(-3.2f)), (145, new(-5.8f)), (180, new(-6.4f)));

    /// <summary>
    /// The parts are modelled in the skull's own coordinates, and Finish carries their vertices
    /// over to the figure, so no method here may do that itself.
    /// </summary>
    private readonly MeshBuilder _mesh = new() { Detail = detail, Finish = vertex => Skull.OntoFigure(vertex) };

    /// <summary>
    /// The style's mesh, in full and coarse. The coarse one keeps more of its steps than other parts do, or locks and
    /// curls would come out angular.
    /// </summary>
    public static Mesh Shape(HairStyle style) => MeshBuilder.WithCoarse(Figure.CoarseBelow, 0.6f, detail => new HairModel(style, detail).Build());

    public Mesh Build()
    {
        _mesh.Surface(72, 14, Cap);
        if (style.Hang > 0)
        {
            AddHangingHair();
        }

        if (style.Locks > 0)
        {
            AddLocks();
        }

        if (style.Curls > 0)
        {
            AddCurls();
        }

        if (style.Braids > 0)
        {
            AddBraids();
        }

        if (style.Bun is { } elevation)
        {
            var direction = new Vector3(0, MathF.Sin(elevation * Degree), -MathF.Cos(elevation * Degree));
            _mesh.Color = Grey(0.95f);
            _mesh.Ellipsoid(Skull.Towards(direction) + direction * 2.9f, new Vector3(3.2f, 2.8f, 3.1f));
        }

        return _mesh.Build("Hair");
    }

    private float Hairline(float azimuth)
    {
        // A Step whose larger edge comes first falls, here from 1 at 30 degrees to 0 at 55. With
        // Recede 1 the forehead rises by 0.35 and the temples by up to 0.75 more around 36
        // degrees, while the sides and the nape stay put.
        var degrees = MathF.Abs(azimuth) / Degree;
        return Hairlines[degrees].X + style.Recede * (0.35f * Step(55, 30, degrees) + 0.75f * Bell(degrees, 36, 15));
    }

    private float AboveHairline(Vector3 point) => point.Y - Hairline(MathF.Atan2(point.X / 7.8f, (point.Z + 0.5f) / 9.6f));

    /// <summary>1 where the hair is cut like the top, 0 where it is cut like the sides.</summary>
    private float OnTop(Vector3 point) =>
        Step(3.6f, 6.8f, point.Y + 1.2f * Step(4, 8, point.Z)) * Step(style.Strip + 0.7f, style.Strip - 0.7f, MathF.Abs(point.X));

    private float Thickness(Vector3 point)
    {
        var quiff = style.Quiff * Bell(point.Z, 6, 4.5f) * Bell(point.X, 0, 5.5f);
        return Mix(style.Sides, style.Top + quiff, OnTop(point)) * (1 + style.Lean * point.X / 7);
    }

    /// <summary>The outside of the cap above a point of the skull, plus a lift.</summary>
    private Vector3 Above(Vector3 point, float lift = 0)
    {
        var outward = Vector3.Normalize(point - Skull.Centre);
        // The thickness grows from nothing at the hairline to its full value 0.7 + 0.5 * Top above
        // it, which is 1.2 for a Top of 1. The root rounds the rim, and the clamp keeps it from
        // taking a negative number below the hairline.
        var edge = MathF.Sqrt(Math.Clamp(AboveHairline(point) / (0.7f + 0.5f * style.Top), 0, 1));
        var thickness = Thickness(point) * edge;
        if (style.Flat)
        {
            // Lower points rise more, which levels the top. Where the thickness equals Top, a
            // point at the crown rises 1.7 and one 4 lower rises 5.1, so they end 1.7 and 1.1
            // above the crown. Top must be above 0 here, and lift has no effect.
            var rise = (Skull.Crown + 2 - point.Y) * thickness / style.Top * 0.85f;
            return point + outward * (0.1f + 0.2f * thickness) + Vector3.UnitY * rise;
        }

        return point + outward * (0.1f + thickness + lift);
    }

    private Vertex Cap(float u, float v)
    {
        var azimuth = (u - 0.5f) * MathF.Tau;
        var rise = MathF.Sin(MathF.Pow(v, 1.5f) * MathF.PI / 2);
        var point = Skull.At(azimuth, Mix(Hairline(azimuth), Skull.Crown, rise));
        var sideCover = style.SideCover < 1 ? style.SideCover * Mix(0.55f, 1.15f, Step(-2, 5, point.Y)) : 1;
        // The first row keeps a quarter of its cover so that the edge blends into the skin. A
        // SideCover of 0.9 can grow to 1.035 high on the sides, hence the Min below.
        var cover = Mix(sideCover, style.TopCover, OnTop(point)) * (v == 0 ? 0.25f : 1);
        var underneath = style.Locks + style.Curls + style.Braids > 0 ? 0.78f : 0.95f;
        // The remainder gives u = 1 the same grain as u = 0; without it a seam would show at the
        // back of the head.
        var grain = 0.94f + 0.12f * Noise((int)(u * 72) % 72);
        return new Vertex(Above(point)) { Color = Grey(underneath * grain, MathF.Min(cover, 1)) };
    }

    /// <summary>Points spread evenly over the part of the skull that bears hair.</summary>
    private IEnumerable<(int Index, Vector3 Point)> Roots(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Equal steps in height cut a sphere into bands of equal area, and the golden angle of
            // 2.39996 radians keeps neighbours apart, so the roots spread evenly. Skipped roots
            // leave gaps in the index, which keeps a root's noise independent of the hairline.
            var height = 1 - 1.7f * (i + 0.5f) / count;
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var ring = MathF.Sqrt(1 - height * height);
            var point = Skull.Towards(new Vector3(sin * ring * (style.Lean < 0 ? -1 : 1), height, cos * ring));
            if (AboveHairline(point) > 0.2f)
            {
                yield return (i, point);
            }
        }
    }

    private void AddLocks()
    {
        var girth = new Vector2(1.5f, Mix(0.5f, 0.95f, Step(0.5f, 2.5f, style.Spike)));
        // A narrow strip rejects more of the roots, so it starts from 330 to stay dense.
        foreach (var (i, root) in Roots(style.Strip < 10 ? 330 : 190).Where(root => OnTop(root.Point) > 0.55f))
        {
            var path = Comb(root, style.Locks * Mix(0.8f, 1.15f, Noise(i)), style.Spike * Mix(0.6f, 1.2f, Noise(i, 1)), i);
            var shade = Mix(0.9f, 1.15f, Noise(i, 2));
            _mesh.Tube(
                path,
                t => girth * MathF.Sqrt(Step(-0.05f, 0.25f, t)) * (1 - t * t * t),
                5, 6, up: t => path(t) - Skull.Centre + new Vector3(0.3f, 0, 2), color: t => Grey(shade * Mix(0.85f, 1.1f, t)));
        }
    }

    /// <summary>The way a strand takes from its root: along the head as it is combed, then straight down.</summary>
    private Func<float, Vector3> Comb(Vector3 root, float length, float spike, int index)
    {
        const int Steps = 12;
        var direction = style.Comb + new Vector3(Noise(index, 3) - 0.5f, 0, Noise(index, 4) - 0.5f) * 0.25f * MathF.Min(spike, 1.5f);
        if (style.Parting is { } parting)
        {
            direction.X += root.X < parting ? -1 : 1;
        }

        // The strand is laid out first and lifted afterwards, so that one that is cut short still ends in a tip.
        List<(Vector3 Point, float Drop)> walk = [(root, 0)];
        while (walk.Count <= Steps)
        {
            var (point, drop) = walk[^1];
            var outward = Vector3.Normalize(point - Skull.Centre);
            // The direction is flattened onto the surface at the current point, and the step is
            // then drawn back onto the skull.
            var along = Vector3.Normalize(direction - outward * Vector3.Dot(direction, outward));
            var next = Skull.Towards(point + along * length / Steps - Skull.Centre);
            // Once a strand falls, its point stays where it is, so the next step comes out the
            // same and it keeps falling: only the drop grows.
            var falls = style.Hang > 0 && next.Y < 2 && next.Z < 4;
            // At least three points are laid even where hair may not go, so the divisions by
            // walk.Count - 1 below are never by zero.
            if (!falls && !MayCover(next) && walk.Count > 2)
            {
                break;
            }

            walk.Add(falls ? (point, drop + length / Steps) : (next, drop));
        }

        // A strand cut short stands off less: one that stops at 7 of its 13 points has a reach of
        // 0.5.
        var reach = (walk.Count - 1f) / Steps;
        var curve = new Profile([.. walk.Select((step, i) =>
        {
            var t = i / (walk.Count - 1f);
            var lift = (spike * t * t + 0.3f * MathF.Sin(t * 2.6f)) * reach + MathF.Min(0.25f * step.Drop, 1) + 0.08f * t;
            return (t, new Vector4(Above(step.Point, lift) - Vector3.UnitY * step.Drop, 0));
        })]);
        return t => curve[t].AsVector3();
    }

    // A fringe stops above the brows, and short hair does not reach over the ears or onto shaved sides.
    private bool MayCover(Vector3 point) =>
        point.Z > 3.5f ? point.Y > 4.4f - 3 * Step(5.5f, 7, MathF.Abs(point.X)) * style.Hang / 13
        : style.Hang > 0 || (style.SideCover < 1 && style.Braids == 0 ? point.Y > 4.5f : AboveHairline(point) > 0.3f);

    private void AddCurls()
    {
        // The number falls with the area a curl covers and grows with that of the thicker cap: Top
        // 3.8 and Curls 1.5 give 231 candidates.
        var count = (int)(300 * MathF.Pow(1 + style.Top / 12, 2) / (style.Curls * style.Curls));
        foreach (var (i, root) in Roots(count).Where(root => Thickness(root.Point) > 0.3f && AboveHairline(root.Point) > 0.5f))
        {
            var size = style.Curls * Mix(0.85f, 1.25f, Noise(i)) * Mix(0.75f, 1, OnTop(root));
            AddCurl(Above(root, -0.3f * size), size, i);
        }
    }

    private void AddCurl(Vector3 centre, float size, int index)
    {
        _mesh.Color = Grey(Mix(0.85f, 1.15f, Noise(index, 1)));
        _mesh.Ellipsoid(centre, new Vector3(size), sides: 6);
    }

    private void AddBraids()
    {
        var cornrows = style.Parting is null && style.Spike == 0;
        var roots = cornrows
            ? Enumerable.Range(-4, 9).Select(i => (Index: i, Point: Skull.At(i * 14 * Degree, Hairline(i * 14 * Degree) + 0.2f)))
            : Roots(style.Braids < 5 ? 210 : 130).Where(root => OnTop(root.Point) > 0.4f);
        foreach (var (i, root) in roots)
        {
            var path = cornrows ? Cornrow(root) : Comb(root, style.Braids * Mix(0.85f, 1.1f, Noise(i)), style.Spike, i);
            // A length of 12 gives 7 plaits. With two steps to a plait, the rings land on the
            // widest 0.81 and the narrowest 0.55 in turn; one step to a plait would miss the
            // narrow places.
            var plaits = Math.Max(3, (int)(style.Braids / 1.7f));
            _mesh.Tube(
                path,
                t => new Vector2((0.68f + 0.13f * MathF.Cos(t * plaits * MathF.Tau)) * (t is 0 or 1 ? 0.05f : 1)),
                6, plaits * 2, up: t => path(t) - Skull.Centre + new Vector3(0.3f, 0, 2),
                color: t => Grey(Mix(0.9f, 1.1f, Noise(i, 2)) + 0.14f * MathF.Cos(t * plaits * MathF.Tau)), repeats: true);
        }
    }

    private Func<float, Vector3> Cornrow(Vector3 root)
    {
        var start = root - Skull.Centre;
        var radius = new Vector2(start.Y, start.Z).Length();
        return t =>
        {
            // The angle runs in the plane of height and depth from the root, over the crown, to
            // 3.5 radians, a little below level at the back. X stays fixed, so the rows run side
            // by side.
            var (sin, cos) = MathF.SinCos(Mix(MathF.Atan2(start.Y, start.Z), 3.5f, t));
            return Above(Skull.Towards(new Vector3(start.X, sin * radius, cos * radius)), 0.2f);
        };
    }

    private void AddHangingHair()
    {
        const int Strands = 22;
        // Thin sides let the hair begin behind the ears, at 118 degrees instead of 84. The strands
        // go round the back to the mirrored angle.
        var from = style.Sides < 0.5f ? 118 : 84;
        for (var i = 0; i <= Strands; i++)
        {
            var azimuth = Mix(from, 360 - from, (float)i / Strands) * Degree;
            var outward = new Vector3(MathF.Sin(azimuth), 0, MathF.Cos(azimuth));
            var top = Skull.At(azimuth, 4) + outward * style.Sides * 0.7f;
            // Strands start at height 4, so the 4 added here makes Hang count from about height 0.
            var length = (4 + style.Hang) * Mix(0.9f, 1.08f, Noise(i, 5));
            Vector3 Path(float t) => top - Vector3.UnitY * length * t + outward * (0.8f * MathF.Sin(t * 3) + 0.3f * t);

            var shade = Mix(0.7f, 0.95f, Noise(i, 6));
            var width = style.Braids > 0 ? 0.9f : 1.8f;
            _mesh.Tube(Path, t => new Vector2(width, 0.9f) * MathF.Sqrt(1 - t * t * t * t), 6, 7, _ => outward, _ => Grey(shade));
            for (var curl = 0; style.Curls > 0 && curl < 6; curl++)
            {
                var index = i * 6 + curl;
                AddCurl(Path((curl + Noise(index, 7)) / 6) + outward * Noise(index, 8), style.Curls, index);
            }
        }
    }
}
