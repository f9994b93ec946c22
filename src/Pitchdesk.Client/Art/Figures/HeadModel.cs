/*
 * Shapes a head from a Face: the skin with neck, ears and lips, the eyes with the teeth, the
 * brows, and spectacles. Sculpt bends the skull into a face, and Patch lays coloured shapes such
 * as nostrils, irises and lips on it through OnFace. Both take their surface from the skull,
 * Widening and Relief, so a change to these moves the face and what lies on it together. Place
 * then lengthens the lower face and carries the vertices over to the figure; as the builder's
 * Finish, it runs on what the builder is given.
 */
using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using SkiaSharp;
using static Pitchdesk.Client.Art.Shaping;

namespace Pitchdesk.Client.Art;

/// <summary>Sculpts a face onto the skull and models its three meshes: the skin, the eyes with the teeth, and the brows.</summary>
internal sealed class HeadModel(Face face, float detail = 1)
{
    // The head's texture spans these degrees to either side of the nose and these heights; the neck has the lower part.
    private const float MapHalfAngle = 110, MapTop = 2, MapNeck = -13, MapBottom = -24;

    /// <summary>
    /// The muzzle, the shadows round the mouth and the lips are placed from this height, so they
    /// move together.
    /// </summary>
    private const float MouthLevel = -7.05f;
    private static readonly Vector4 Blush = new(1, 0.84f, 0.82f, 1);
    private static readonly Vector4 Crease = new(0.74f, 0.6f, 0.56f, 1);
    /// <summary>
    /// Ears and patches share this one texture point, so paint that lies on the face beneath does
    /// not show on them and their vertex colour tells them apart.
    /// </summary>
    private static readonly Vector2 BareSkin = new(0.5f, 0.99f);

    private float NoseTip => -3.7f - face.NoseDrop;
    private float EyeCentre => 3.25f + face.EyeSpacing;
    private float EyeHalfWidth => 1.62f * face.EyeSize;
    private float MouthHalfWidth => 2.55f * face.MouthWidth;

    /// <summary>
    /// The skin of a face in full and coarse. The coarse one has half the columns and rows, which at the size it is
    /// drawn keeps the shape of the nose and the colouring of the cheeks, as its columns crowd towards the nose; the
    /// eyes and the brows are few triangles and have none.
    /// </summary>
    public static Mesh SkinOf(Face face) => MeshBuilder.WithCoarse(Figure.CoarseBelow, 0.5f, detail => new HeadModel(face, detail).Skin());

    /// <summary>Sets a canvas up for a head texture: centimetres from the point between the eyes, the throat at y = 19.</summary>
    public static void UseFaceMeasure(SKCanvas canvas, int textureSize)
    {
        // Scaling comes first, so the shift counts in centimetres: a texture of 520 pixels gets 20
        // to the centimetre and its origin at pixel (260, 40).
        const float Span = MapTop - MapBottom;
        canvas.Scale(textureSize / Span);
        canvas.Translate(Span / 2, MapTop);
    }

    public Mesh Skin()
    {
        // Finish is changed between the surfaces, so their order matters: the neck is not
        // lengthened with the face, the face keeps its own texture coordinates, and what follows
        // gets BareSkin.
        var mesh = new MeshBuilder { Detail = detail, Finish = vertex => Skull.OntoFigure(vertex, isNeck: true) };
        mesh.Surface(24, 10, Neck);
        mesh.Finish = Place;
        mesh.Surface(60, 56, Sculpt);
        mesh.Finish = vertex => Place(vertex with { Uv = BareSkin });
        foreach (var side in Skeleton.Sides)
        {
            // Multiplying by side mirrors the shape and with it the turn of its triangles, so the
            // outward direction is given explicitly.
            mesh.Surface(14, 6, (u, v) => Ear(side, u, v), facing: new Vector3(side, 0, 0.5f));
            Patch(mesh, new(0.45f, 0.3f, 0.28f, 1), 0.06f, s =>
                Oval(s, side * 0.72f * face.NoseWidth, NoseTip - 0.8f, 0.36f * face.NoseWidth, 0.14f));
            Patch(mesh, Crease, 0.03f, s =>
            {
                var (x, _, top) = Eye(side, s * 0.85f);
                return (x, top + 0.42f, top + 0.42f + 0.1f * (1 - s * s));
            });
            for (var i = 0; face.Freckles && i < 9; i++)
            {
                var (x, y) = (side * (1.6f + i * 0.42f), -1.7f - 1.7f * Noise(i, side));
                Patch(mesh, new(0.8f, 0.66f, 0.56f, 1), 0.04f, s => Oval(s, x, y, 0.11f, 0.11f));
            }
        }

        AddLips(mesh);
        return mesh.Build("Head");
    }

    public Mesh Eyes()
    {
        // The layers of an eye lie on the same surface and are kept apart by their lift alone,
        // from 0.08 for the white to 0.24 for the lashes. A new layer needs a lift of its own
        // between its neighbours.
        var mesh = new MeshBuilder { Detail = detail, Finish = Place };
        var radius = 0.8f * face.EyeSize;
        foreach (var side in Skeleton.Sides)
        {
            var centre = side * (EyeCentre - 0.06f);
            void Disc(Vector4 color, float lift, float x, float y, float size, float shade = 1) =>
                Patch(mesh, color, lift, s => WithinEye(side, Oval(s, x, y, size, size)), shade);

            Patch(mesh, Rgb(0xFBF7F2), 0.08f, s => Eye(side, s), topShade: 0.8f);
            Disc(face.Iris.Darkened(0.45f), 0.12f, centre, 0.12f, radius);
            Disc(face.Iris.Darkened(1.25f), 0.15f, centre, 0.12f, radius * 0.84f, shade: 0.5f);
            Disc(Rgb(0x0C0908), 0.18f, centre, 0.12f, radius * 0.46f);
            // The glint is shifted the same way in both eyes, not mirrored, as if from one light.
            Disc(Grey(1.5f), 0.21f, centre + 0.27f, 0.36f, 0.17f);
            Patch(mesh, Rgb(0x24160F), 0.24f, s =>
            {
                var (x, _, top) = Eye(side, s);
                // The 1.08 leaves the lashes some weight at the corners, where s * s is 1, and s
                // makes them heavier towards the outer one.
                var weight = (0.17f + 0.07f * s) * face.Lashes * MathF.Sqrt(1.08f - s * s);
                return (x + side * 0.08f * s, top - 0.05f, top + weight);
            });
        }

        // The teeth fill the gap from 8 to 76 percent of its depth and lie above the dark of the
        // mouth, which has a lift of 0.11. Without a grin they shrink to the sliver that Patch
        // keeps.
        Patch(mesh, Rgb(0xFFFDF6), 0.14f, s =>
        {
            var (x, line, gap) = Mouth(s * 0.88f);
            return (x, line - gap * 0.76f, line - gap * 0.08f);
        });
        return mesh.Build("Eyes");
    }

    public Mesh Brows()
    {
        var mesh = new MeshBuilder { Detail = detail, Finish = Place, Color = Grey(0.54f) };
        foreach (var side in Skeleton.Sides)
        {
            // The brow runs from its inner end at t = 0 to its outer end. BrowWorry raises the
            // inner end by its full value and lowers the outer one by 0.6 of it; the arch is
            // highest at about t = 0.64.
            mesh.Tube(
                t => OnFace(
                    side * (EyeCentre + Mix(-1.95f, 2.15f, t)),
                    2.05f + face.BrowLift + face.BrowWorry * (1 - 1.6f * t) + 0.36f * face.BrowArch * MathF.Sin(t * t * 2 + t * 1.2f),
                    0.06f),
                t => new Vector2(0.44f * face.BrowWeight * Mix(1.05f, 0.6f, t), 0.16f) * MathF.Pow(MathF.Max(0, 4 * t * (1 - t)), 0.3f),
                6, 14);
        }

        return mesh.Build("Brows");
    }

    /// <summary>Round spectacles with arms back to the ears.</summary>
    public Mesh Glasses()
    {
        var mesh = new MeshBuilder { Detail = detail, Finish = Place };
        foreach (var side in Skeleton.Sides)
        {
            mesh.Tube(
                t =>
                {
                    var rim = Squircle(t * MathF.Tau, 2.8f);
                    return new Vector3(side * (EyeCentre + 0.15f + rim.X * 2.45f), rim.Y * 1.7f - 0.1f, 9.7f - 0.45f * rim.X);
                },
                _ => new Vector2(0.17f), 6, 24);
            // The rims and the front ends of the arms follow EyeCentre, while the hinges and the
            // ends at the ears are fixed.
            var hinge = new Vector3(side * 7.5f, 0.7f, 7);
            mesh.Rod(new(side * (EyeCentre + 2.6f), 0.6f, 9.25f), hinge, 0.17f).Rod(hinge, new(side * 8.1f, 1.1f, -1), 0.17f);
        }

        return mesh.Rod(new(-1.1f, 0.6f, 10.15f), new(1.1f, 0.6f, 10.15f), 0.16f).Build("Glasses");
    }

    private Vertex Place(Vertex vertex)
    {
        var position = vertex.Position;
        // The stretch starts from 0 at eye level, so no step appears there, and fades out towards
        // the back of the head. With a Length of 1.1 a point in front at -7 moves to -7.7.
        if (position.Y < 0)
        {
            position.Y *= Mix(1, face.Length, Step(-7, 0, position.Z));
        }

        return Skull.OntoFigure(vertex with { Position = position });
    }

    private float Widening(float y) => Mix(1, face.Jaw, Step(-1, -7.5f, y)) * Mix(1, face.Chin, Step(-6.5f, -12.5f, y));

    private Vertex Sculpt(float u, float v)
    {
        // Columns crowd towards the nose, and rows towards the chin and the crown.
        var s = 2 * u - 1;
        // Half of the columns lie within 43 degrees of the nose: s = 0.5 gives 0.2375 of a half
        // turn. At s = -1 and 1 the columns meet at the back.
        var azimuth = MathF.PI * (0.3f * s + 0.7f * s * s * s);
        var y = Mix(Skull.ChinTip, Skull.Crown, v - 0.15f * MathF.Sin(v * MathF.Tau) * MathF.Pow(2 * v - 1, 2)
            - 0.09f * MathF.Sin(v * MathF.PI));
        var point = Skull.At(azimuth, y);
        // Relief must get the widened x, as it does in OnFace, or patches would sink into the face
        // or float above it.
        point.X *= Widening(y);
        // Relief depends on x and y alone, so without this factor the back of the head would get a
        // nose too. It is full up to 1.1 radians from the nose and gone at 1.7.
        var front = Step(1.7f, 1.1f, MathF.Abs(azimuth));
        point.Z += Relief(point.X, y) * front;
        return new Vertex(point) { Uv = Map(azimuth, y), Color = Vector4.Lerp(Vector4.One, Complexion(point.X, y), front) };
    }

    private float Relief(float x, float y)
    {
        x = MathF.Abs(x);
        // The ridge grows from 2.2 down to the tip and breaks off just below it. NoseReach scales
        // this ridge but not the ball of the tip or the wings.
        var ridge = Step(2.2f, NoseTip - 0.6f, y) * Step(NoseTip - 1.3f, NoseTip + 0.1f, y);
        var nose = 1.75f * face.NoseReach * ridge * Bell(x, 0, Mix(0.7f, 1.05f * face.NoseWidth, Step(0, NoseTip, y)))
            + 0.45f * Bell(x, 0, 0.9f) * Bell(y, NoseTip + 0.1f, 0.8f)
            + 0.75f * Bell(x, 1.2f * face.NoseWidth, 0.55f) * Bell(y, NoseTip - 0.3f, 0.65f);
        var socket = -0.5f * Bell(x, EyeCentre - 0.5f, 2) * Bell(y, 0.2f, 1.5f);
        var brow = 0.2f * Bell(x, 2.5f, 3) * Bell(y, 2.4f, 1.1f);
        var cheek = 0.34f * face.Cheeks * Bell(x, 4.3f, 1.8f) * Bell(y, -3.6f, 2.1f);
        var muzzle = 0.4f * Bell(x, 0, 2.7f) * Bell(y, MouthLevel + 0.2f, 1.5f);
        var chin = 0.5f * Bell(x, 0, 2 * face.Chin) * Bell(y, -10.1f, 1);
        return nose + socket + brow + cheek + muzzle + chin;
    }

    private Vector4 Complexion(float x, float y)
    {
        x = MathF.Abs(x);
        var blush = 0.6f * Bell(x, 4.4f, 1.9f) * Bell(y, -3.4f, 1.8f) + 0.5f * Bell(x, 0, 1.2f) * Bell(y, NoseTip, 1);
        var shadow = 0.4f * Bell(x, EyeCentre - 0.3f, 2) * Bell(y, 0.5f, 1.15f)
            + 0.6f * Bell(x, 0, 1.5f * face.NoseWidth) * Bell(y, NoseTip - 1.1f, 0.4f)
            + 0.45f * Bell(x, 1.85f * face.NoseWidth, 0.35f) * Bell(y, NoseTip - 0.3f, 0.7f)
            + 0.35f * Bell(x, 0, 1.5f) * Bell(y, MouthLevel - 1.35f - face.Grin, 0.4f)
            + 0.4f * Bell(x, MouthHalfWidth + 0.25f, 0.4f) * Bell(y, MouthLevel + face.Smile, 0.6f);
        // The tints multiply, so white leaves the skin as it is. Several shadows can overlap and
        // add up to more than 1, hence the limit.
        return Vector4.Lerp(Vector4.One, Blush, blush) * Vector4.Lerp(Vector4.One, Crease, MathF.Min(shadow, 1));
    }

    private static Vertex Neck(float u, float v)
    {
        var azimuth = (u - 0.5f) * MathF.Tau;
        // The tube reaches up to -4, higher than the mouth, so its open end is tucked into the
        // head.
        var y = Mix(-20, -4, v);
        var (sin, cos) = MathF.SinCos(azimuth);
        var flare = Step(-12.5f, -21, y);
        // The front flares 3.2 times as much as the back. The jump between the two factors does
        // not show, as it falls where cos is 0.
        var point = new Vector3(sin * (4.95f + 2.4f * flare), y, -1.4f + cos * (4.9f + (cos > 0 ? 3.2f : 1) * flare));
        var underChin = Step(-15.5f, -11, y + 2.5f * (cos - 1) * 0.8f) * Step(-0.6f, 0.2f, cos);
        return new Vertex(point)
        {
            Uv = Map(azimuth, MathF.Min(y - 6, MapNeck)),
            Color = Vector4.Lerp(Grey(0.97f), Crease, 0.8f * underChin),
        };
    }

    private Vertex Ear(int side, float u, float v)
    {
        // From the hollow (v = 0) over the rim and round to the back (v = 1).
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var reach = v < 0.7f ? MathF.Sin(v / 0.7f * MathF.PI / 2) : Mix(1, 0.55f, (v - 0.7f) / 0.3f);
        var depth = 0.55f * Bell(v, 0.5f, 0.2f) - 1.2f * Step(0.6f, 1, v);
        var along = sin * reach * (1.3f + 0.25f * cos) * face.EarSize + 0.85f;
        // The ear leans back from the side of the head by this angle, so a larger EarSpread makes
        // it stand out more.
        var (outward, backward) = MathF.SinCos(36 * face.EarSpread * Degree);
        var point = new Vector3(
            side * (7.45f + along * outward + depth * backward + 0.22f * cos * reach),
            -1.2f + cos * reach * 2.35f * face.EarSize,
            0.2f - along * backward + depth * outward);
        return new Vertex(point) { Color = Vector4.Lerp(Crease, Vector4.Lerp(Vector4.One, Blush, 0.5f), Step(0.05f, 0.45f, v)) };
    }

    private void AddLips(MeshBuilder mesh)
    {
        Patch(mesh, new(0.86f, 0.63f, 0.65f, 1), 0.07f, s =>
        {
            var (x, line, _) = Mouth(s);
            return (x, line, line + 0.44f * face.Lips * (1 - s * s) * (1 - 0.25f * Bell(s, 0, 0.16f)));
        });
        Patch(mesh, new(0.95f, 0.73f, 0.74f, 1), 0.07f, s =>
        {
            var (x, line, gap) = Mouth(s * 0.94f);
            return (x, line - gap - 0.66f * face.Lips * MathF.Pow(MathF.Max(0, 1 - s * s), 0.8f), line - gap);
        });
        Patch(mesh, new(0.36f, 0.17f, 0.17f, 1), 0.11f, s =>
        {
            var (x, line, gap) = Mouth(s * 1.03f);
            return (x, line - gap - 0.08f, line + 0.07f);
        });
    }

    /// <summary>
    /// A Smile of 1 raises the corners by 0.85 and lowers the middle by 0.15. The gap is widest in
    /// the middle, 1.25 for a Grin of 1; the Max closes it beyond the corners, where the lips ask
    /// for s up to 1.03.
    /// </summary>
    private (float X, float Line, float Gap) Mouth(float s) =>
        (s * MouthHalfWidth, MouthLevel + face.Smile * (s * s - 0.15f) + 0.25f * face.Grin, face.Grin * 1.25f * MathF.Max(0, 1 - s * s));

    /// <summary>The eye's opening, from its inner corner (s = -1) to its outer corner.</summary>
    private (float X, float Bottom, float Top) Eye(int side, float s)
    {
        // WithinEye can ask for s beyond the corners, where a power of a negative number would be
        // NaN; the Max closes the eye there.
        var opening = MathF.Pow(MathF.Max(0, 1 - s * s), 0.62f) * face.EyeOpening * face.EyeSize;
        var line = face.EyeTilt * s * EyeHalfWidth - 0.08f;
        return (side * (EyeCentre + s * EyeHalfWidth), line - 0.58f * opening, line + 0.92f * opening * (1 - 0.1f * s));
    }

    private (float X, float Bottom, float Top) WithinEye(int side, (float X, float Bottom, float Top) column)
    {
        // This turns x back into the s of Eye. Columns outside the opening are pressed flat, which
        // is how the lids cut off the iris.
        var (_, bottom, top) = Eye(side, (side * column.X - EyeCentre) / EyeHalfWidth);
        return (column.X, Math.Clamp(column.Bottom, bottom, top), Math.Clamp(column.Top, bottom, top));
    }

    private static (float X, float Bottom, float Top) Oval(float s, float x, float y, float halfWidth, float halfHeight)
    {
        var half = halfHeight * MathF.Sqrt(MathF.Max(0, 1 - s * s));
        return (x + s * halfWidth, y - half, y + half);
    }

    /// <summary>Lays a shape onto the face. It is given as vertical columns for s from -1 to 1.</summary>
    private void Patch(
        MeshBuilder mesh, Vector4 color, float lift, Func<float, (float X, float Bottom, float Top)> column, float topShade = 1) =>
        mesh.Surface(12, 2, (u, v) =>
        {
            // The cosine crowds the columns towards both ends, where round outlines turn fastest.
            var (x, bottom, top) = column(-MathF.Cos(u * MathF.PI));
            // The least height of 0.002 keeps columns from collapsing at pointed ends or when a
            // shape is closed.
            var y = Mix(bottom, MathF.Max(top, bottom + 0.002f), v);
            return new Vertex(OnFace(x, y, lift)) { Color = color.Darkened(Mix(1, topShade, v * v)) };
        }, facing: Vector3.UnitZ);

    private Vector3 OnFace(float x, float y, float lift)
    {
        // The skull's width is widened as in Sculpt before x is looked up on its arc. Relief is
        // added in full here, so this holds for the front of the face; Place does the lengthening
        // later.
        var (width, middle, depth) = Skull.Slice(y);
        return new Vector3(x, y, middle + depth * Skull.Arc(x / (width * Widening(y))) + Relief(x, y) + lift);
    }

    /// <summary>
    /// The nose is at 0.5 across and 55 degrees at 0.25 or 0.75; height -11 is at 0.5 up. The clamp
    /// gives the back and the crown the colours near the edge of the texture.
    /// </summary>
    private static Vector2 Map(float azimuth, float y) => Vector2.Clamp(
        new Vector2(0.5f - azimuth / Degree / (2 * MapHalfAngle), (y - MapBottom) / (MapTop - MapBottom)),
        new Vector2(0.01f), new Vector2(0.99f));
}
