using Generated.Tallis.Types;

namespace Pitchdesk.LocalServer;

/// <summary>The ten field positions: their groups, and how well a player of one fills another.</summary>
public static class Positions
{
    private static readonly Dictionary<FieldPosition, PositionGroup> Groups = PlayerRules.Constants.PositionGroups
        .ToDictionary(entry => Enum.Parse<FieldPosition>(entry.Key), entry => Enum.Parse<PositionGroup>(entry.Value));

    private static readonly Dictionary<(FieldPosition Best, FieldPosition Played), float> Flexible = PlayerRules.Balancing
        .FlexPositions
        .SelectMany(entry => entry.Value.Data, (entry, flex) => (Best: Enum.Parse<FieldPosition>(entry.Key), Flex: flex))
        .ToDictionary(pair => (pair.Best, pair.Flex.Position), pair => pair.Flex.Value);

    public static IReadOnlyList<FieldPosition> All { get; } = [.. Groups.Keys];

    public static PositionGroup Group(this FieldPosition position) => Groups.GetValueOrDefault(position);

    /// <summary>The factor on the strength of a player whose best position this is.</summary>
    public static float FitFor(this FieldPosition best, FieldPosition played) =>
        best == played ? 1 : Flexible.GetValueOrDefault((best, played), PlayerRules.Balancing.WrongPositionDebuff);
}
