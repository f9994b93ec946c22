using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>What is fixed about a player to be generated. Whatever is left out is drawn.</summary>
public sealed record PlayerRecipe
{
    public required double Strength { get; init; }

    public double? Potential { get; init; }

    public FieldPosition? Position { get; init; }

    public int? Age { get; init; }

    public string? Country { get; init; }

    public int? ActiveSkills { get; init; }

    public string? Id { get; init; }

    /// <summary>The player's club; without one he belongs to the club of free agents.</summary>
    public Desc? Club { get; init; }

    public FieldPlayerOrigin Origin { get; init; } = FieldPlayerOrigin.OriginNpcGen;
}
