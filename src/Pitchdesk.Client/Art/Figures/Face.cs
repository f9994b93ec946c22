/*
 * Describes faces as multipliers and offsets around an average one, and builds the fixed catalogue
 * of heads that looks refer to by name. Catalogue runs once, when the type is initialised: it
 * gives the heads running numbers, and Vary turns a number into repeatable variations, so a name
 * yields the same face in each run. Footballers and FigureParts look faces up in All;
 * Figure.SetHead models Happy and Unhappy as blend shapes.
 */
using System.Numerics;

namespace Pitchdesk.Client.Art;

/// <summary>The proportions of one face. Factors are 1, and offsets (in centimetres) 0, for the average face.</summary>
internal sealed record Face
{
    /// <summary>
    /// Must stay above All: static initializers run in textual order, and both Iris's default and
    /// Vary read this array while All is being filled.
    /// </summary>
    private static readonly uint[] IrisColors = [0x5B3A21, 0x3F7CAC, 0x3A2416, 0x5C8A4A, 0x8A5A2B, 0x2B1B12, 0x6E8796];

    /// <summary>Every head by name: the numbered ones, then five of each family.</summary>
    public static IReadOnlyDictionary<string, Face> All { get; } = Catalogue();

    public float Jaw { get; init; } = 1;
    public float Chin { get; init; } = 1;
    public float Length { get; init; } = 1;
    public float Cheeks { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float NoseReach { get; init; } = 1;
    public float NoseDrop { get; init; }
    public float EyeSize { get; init; } = 1;
    public float EyeOpening { get; init; } = 1;
    public float EyeSpacing { get; init; }
    public float EyeTilt { get; init; }
    public float Lashes { get; init; } = 1;
    public Vector4 Iris { get; init; } = Shaping.Rgb(IrisColors[0]);
    public float BrowWeight { get; init; } = 1;
    public float BrowArch { get; init; } = 1;
    public float BrowLift { get; init; }

    /// <summary>How far the inner ends of the brows are raised.</summary>
    public float BrowWorry { get; init; }

    public float MouthWidth { get; init; } = 1;
    public float Lips { get; init; } = 1;

    /// <summary>How far the corners of the mouth are raised.</summary>
    public float Smile { get; init; } = 0.4f;

    /// <summary>How far the lips part to show the teeth.</summary>
    public float Grin { get; init; }

    public float EarSize { get; init; } = 1;
    public float EarSpread { get; init; } = 1;
    public bool Freckles { get; init; }

    /// <summary>
    /// Smile and Grin are replaced outright, while mouth, brows and eyes change relative to the
    /// face's own, so it keeps its character: a mouth width of 0.9 becomes 1.008.
    /// </summary>
    public Face Happy => this with
    {
        Smile = 0.85f,
        Grin = 0.85f,
        MouthWidth = MouthWidth * 1.12f,
        BrowLift = BrowLift + 0.3f,
        EyeOpening = EyeOpening * 0.9f,
    };

    public Face Unhappy => this with
    {
        Smile = -0.45f,
        Grin = 0,
        MouthWidth = MouthWidth * 0.88f,
        BrowWorry = 0.6f,
        BrowArch = 0.2f,
        EyeOpening = EyeOpening * 0.85f,
    };

    private static Dictionary<string, Face> Catalogue()
    {
        var faces = new Dictionary<string, Face> { ["Head_Default"] = new() };
        foreach (var number in Enumerable.Range(1, 23).Except([6, 12, 14, 19]))
        {
            // The count is read before the entry is added, so these heads get the numbers 1 to 19;
            // GeneratedHead_7 gets 6, because 6 is skipped. Adding or removing a head changes the
            // number, and so the face, of those after it.
            faces[$"GeneratedHead_{number}"] = Vary(new Face(), faces.Count, outline: 1);
        }

        (string Name, Face Outline)[] families =
        [
            ("Athletic", new() { Jaw = 1.01f, Chin = 1.06f, Length = 1.03f, Cheeks = 0.6f }),
            ("Round", new() { Jaw = 1.09f, Chin = 1, Length = 0.94f, Cheeks = 2 }),
            ("Square", new() { Jaw = 1.06f, Chin = 1.2f, Length = 1, Cheeks = 0.7f }),
            ("Thin", new() { Jaw = 0.91f, Chin = 0.88f, Length = 1.07f, Cheeks = 0.2f }),
        ];
        foreach (var (name, outline) in families)
        {
            for (var number = 1; number <= 5; number++)
            {
                // Numbers run on from 20 (Athletic1) to 39 (Thin5). At 0.3 of the full variation a
                // family stays recognisable, and Thin's cheeks, 0.2 ± 0.18, stay above zero.
                faces[$"GeneratedHead_{name}{number}"] = Vary(outline, faces.Count, outline: 0.3f);
            }
        }

        return faces;
    }

    /// <summary>
    /// The outline factor scales only jaw, chin, length and cheeks. Spread lies between -1 and 1:
    /// for number 1 and prime 2, 1.4142 leaves 0.4142, which becomes -0.1716, and with outline 1 an
    /// average jaw comes to 0.975.
    /// </summary>
    private static Face Vary(Face face, int number, float outline)
    {
        // Multiples of the roots of primes spread evenly, so that no two faces come close in all their features.
        float Spread(int prime) => (float)(number * Math.Sqrt(prime) % 1) * 2 - 1;

        // Each feature needs a prime of its own, as two sharing one would rise and fall together.
        // Freckled faces (4, 13, 22, 31) also grin, since 9k + 4 leaves 1 when divided by 3.
        return face with
        {
            Jaw = face.Jaw + outline * (0.06f * Spread(2) - 0.015f),
            Chin = face.Chin + 0.14f * outline * Spread(3),
            Length = face.Length + 0.055f * outline * Spread(5),
            Cheeks = face.Cheeks + 0.6f * outline * Spread(7),
            NoseWidth = 1.05f + 0.25f * Spread(11),
            NoseReach = 1 + 0.2f * Spread(13),
            NoseDrop = 0.3f * Spread(19),
            EyeSize = 1.03f + 0.08f * Spread(23),
            EyeOpening = 1 + 0.14f * Spread(29),
            EyeSpacing = 0.2f * Spread(31),
            EyeTilt = 0.03f + 0.09f * Spread(41),
            Iris = Shaping.Rgb(IrisColors[number % IrisColors.Length]),
            BrowWeight = 1.05f + 0.35f * Spread(43),
            BrowArch = 1 + 0.8f * Spread(53),
            BrowLift = 0.22f * Spread(59),
            BrowWorry = 0.1f + 0.13f * Spread(61),
            MouthWidth = 1 + 0.13f * Spread(71),
            Lips = 1 + 0.35f * Spread(73),
            Smile = 0.48f + 0.2f * Spread(89),
            Grin = number % 3 == 1 ? 0.6f : 0,
            EarSize = 1 + 0.12f * Spread(107),
            EarSpread = 1 + 0.4f * Spread(109),
            Freckles = number % 9 == 4,
        };
    }
}
