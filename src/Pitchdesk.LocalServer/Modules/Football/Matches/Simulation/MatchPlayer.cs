using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>A player's running values in one match.</summary>
internal sealed class MatchPlayer(FieldPlayerServerModel model)
{
    private const int MinStrength = 10;

    public FieldPlayerServerModel Model => model;

    public string Id => model.Id;

    public float Strength { get; set; } = (float)model.Strength;

    public float Freshness { get; set; } = (float)model.Freshness;

    public bool IsInjured { get; set; } = model.Injury is not null;

    public bool IsBanned { get; set; } = model.IsSuspended();

    public bool IsFit => !IsInjured && !IsBanned;

    /// <summary>The figure on the player's card, worked out exactly as the client does.</summary>
    public int StrengthAs(FieldPosition position) =>
        IsBanned ? 0
        : IsInjured ? MinStrength
        : Math.Max(MinStrength, (int)((Strength + model.StrengthBonus()) * model.BestPosition.FitFor(position)));
}
