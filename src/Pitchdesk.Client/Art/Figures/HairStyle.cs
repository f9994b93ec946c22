using System.Numerics;

namespace Pitchdesk.Client.Art;

/// <summary>A haircut as a barber would order it; lengths are in centimetres.</summary>
internal sealed record HairStyle
{
    private static readonly Vector3 Forward = new(0.15f, -0.1f, 1);
    private static readonly Vector3 Back = new(0, 0.35f, -1);
    private static readonly Vector3 Aside = new(1, -0.1f, 0.15f);
    private static readonly Vector3 Down = new(0, -1, -0.12f);

    public static IReadOnlyDictionary<string, HairStyle> All { get; } = Catalogue();

    /// <summary>The thickness of the hair that lies on the top of the head.</summary>
    public float Top { get; init; } = 1;

    public float Sides { get; init; } = 0.55f;

    /// <summary>How well the hair covers the skin on the sides: 1 fully, less for a fade.</summary>
    public float SideCover { get; init; } = 1;

    public float TopCover { get; init; } = 1;

    /// <summary>How far the hairline has drawn back at the temples.</summary>
    public float Recede { get; init; }

    /// <summary>Extra height above the forehead.</summary>
    public float Quiff { get; init; }

    /// <summary>The half-width of the strip that is left long; the rest is cut like the sides.</summary>
    public float Strip { get; init; } = 20;

    /// <summary>Whether the top is cut level.</summary>
    public bool Flat { get; init; }

    /// <summary>The length of the locks on top, if there are any.</summary>
    public float Locks { get; init; }

    /// <summary>The direction in which locks and braids are combed.</summary>
    public Vector3 Comb { get; init; } = Back;

    /// <summary>Where the parting lies across the head, if there is one; the locks fall away from it.</summary>
    public float? Parting { get; init; }

    /// <summary>How far the tips of the locks stand off.</summary>
    public float Spike { get; init; }

    /// <summary>The radius of the curls, if there are any.</summary>
    public float Curls { get; init; }

    /// <summary>The length of the braids, if there are any.</summary>
    public float Braids { get; init; }

    /// <summary>How far the hair hangs down at the sides and the back.</summary>
    public float Hang { get; init; }

    /// <summary>The elevation of a bun above the back of the head, in degrees, if there is one.</summary>
    public float? Bun { get; init; }

    /// <summary>Makes the hair heavier on the figure's right (above 0) or left.</summary>
    public float Lean { get; init; }

    public HairStyle Flipped => this with { Comb = Comb with { X = -Comb.X }, Parting = -Parting, Lean = -Lean };

    private static Dictionary<string, HairStyle> Catalogue()
    {
        var faded = new HairStyle { Sides = 0.12f, SideCover = 0.5f };
        var shaved = new HairStyle { Sides = 0.1f, SideCover = 0.28f };
        var styles = new Dictionary<string, HairStyle>
        {
            ["Hair_Default"] = new() { Locks = 5, Comb = Forward, Spike = 0.3f },
            ["Hair_Bald"] = new() { Top = 0.08f, Sides = 0.08f, SideCover = 0.1f, TopCover = 0 },
            ["Hair_Star01"] = faded with { Top = 1.2f, Quiff = 2, Locks = 8, Comb = new(0.6f, 0.4f, -0.7f), Spike = 0.5f },
            ["Hair_Star03"] = shaved with { Top = 1.6f, Strip = 2.2f, Locks = 3, Spike = 3 },
            ["Hair_Star04"] = new() { Top = 0.2f, Sides = 0.14f, SideCover = 0.6f, TopCover = 0.85f },
            ["Hair_Star05"] = new() { Top = 3.8f, Sides = 3, Curls = 1.5f },
            ["Hair_Star06"] = faded with { Top = 0.6f, Locks = 11, Bun = 68 },
            ["Hair_Star07"] = new() { Top = 1.1f, Locks = 3.5f, Comb = new(0, 1, 0.2f), Spike = 2.6f },
            ["Hair_Star08"] = faded with { Top = 3.4f, Flat = true },
            ["Hair_Star09"] = new() { Top = 1.1f, Sides = 0.9f, Recede = 1, Locks = 14, Hang = 7 },
            ["Hair_Star10"] = shaved with { Top = 1.6f, Locks = 6.5f, Comb = Forward, Spike = 2.2f },
            ["Hair_Star11"] = new() { Top = 0.08f, Sides = 1.4f, TopCover = 0, Recede = 0.6f },
            ["Hair_Star12"] = faded with { Top = 1.8f, Curls = 1.05f },
            ["Hair_Star13"] = shaved with { Top = 1.4f, Quiff = 3.2f, Locks = 10 },
            ["Hair_Star14"] = new() { Top = 1.2f, Sides = 1, Locks = 11, Parting = 0, Comb = Down, Hang = 3 },
            ["Hair_Star15"] = faded with { Top = 0.9f, Strip = 4, Quiff = 1, Locks = 4, Comb = new(0, 0.5f, 1), Spike = 2 },
            ["Hair_Star16"] = new() { Top = 0.4f, Sides = 0.25f, SideCover = 0.8f, Recede = 2.4f },
            ["Hair_Star17"] = shaved with { Top = 1.2f, Locks = 12, Comb = Aside, Spike = 0.8f, Lean = 0.5f },
            ["Hair_Star18"] = new() { Top = 0.7f, Sides = 0.6f, Locks = 12, Bun = 42 },
            ["Hair_Star19"] = faded with { Top = 0.6f, Braids = 3, Comb = new(0, 1, 0.3f), Spike = 3.4f },
            ["Hair_Star20"] = new() { Top = 1.2f, Sides = 0.4f, Locks = 4.5f, Comb = Forward, Spike = 1.1f, Hang = 8, SideCover = 0.9f },
            ["Hair_Star21"] = shaved with { Top = 2.4f, Strip = 3, Curls = 0.95f },
            ["Hair_Star22"] = new() { Top = 1.6f, Sides = 1.2f, Locks = 6, Comb = new(-0.6f, -0.3f, 0.7f), Spike = 1.7f },
            ["Hair_Star23"] = faded with { Top = 0.9f, Quiff = 0.8f, Locks = 8, Parting = 3.8f, Comb = new(0, 0, -0.4f) },
            ["Hair_BraidedShort"] = new() { Top = 0.12f, Sides = 0.12f, SideCover = 0.5f, TopCover = 0.6f, Braids = 22 },
            ["Hair_BraidedMedium"] = new() { Top = 0.8f, Braids = 12, Parting = 0, Comb = Down, Spike = 1.2f },
            ["Hair_BraidedLong"] = new() { Top = 0.8f, Braids = 24, Parting = 0, Comb = Down, Hang = 12 },
        };
        (string Name, HairStyle Style)[] sided =
        [
            ("CurlyShort", new() { Top = 1, Sides = 0.4f, Curls = 0.85f, Lean = 0.45f }),
            ("CurlyMedium", new() { Top = 2, Sides = 1.3f, Curls = 1.25f, Lean = 0.45f }),
            ("CurlyLong", new() { Top = 2, Sides = 1.8f, Curls = 1.45f, Hang = 10, Lean = 0.4f }),
            ("StraightShort", new() { Top = 1.1f, Locks = 7, Parting = -3.5f, Comb = new(0, 0, 0.25f), Spike = 0.4f, Lean = 0.3f }),
            ("StraightMedium",
                new() { Top = 1.4f, Sides = 1.1f, Locks = 12, Parting = -3, Comb = new(0, -0.3f, 0.3f), Hang = 5, Lean = 0.2f }),
            ("StraightLong", new() { Top = 1.1f, Sides = 1.1f, Locks = 16, Parting = -2, Comb = Down, Hang = 13, Lean = 0.2f }),
        ];
        foreach (var (name, style) in sided)
        {
            styles[$"Hair_{name}"] = style;
            styles[$"Hair_{name}Flipped"] = style.Flipped;
        }

        return styles;
    }
}
