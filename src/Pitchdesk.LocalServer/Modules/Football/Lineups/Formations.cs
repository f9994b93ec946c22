using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Types;
using ChemistryTypes = Generated.Tallis.Modules.Squad.ChemistryTypes;
using Link = Generated.Tallis.Modules.Lineup.Connection;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The formations, laid out from their lines. Slots run from the goalkeeper forwards and from left to right;
/// x runs from -1 on the left touchline to 1 on the right, y from 0 at the own goal to 1 at the other.
/// </summary>
public static class Formations
{
    public const int LineupSize = 11;

    public static ConstantsServerModel Constants { get; } = new()
    {
        Formations = { DataFiles.Load<Layout[]>("formations").Select(LayOut) },
        LineupSize = LineupSize,
        RowFillCount =
        {
            [nameof(PositionGroup.Goal)] = 1,
            [nameof(PositionGroup.Defense)] = 3,
            [nameof(PositionGroup.Midfield)] = 3,
            [nameof(PositionGroup.Attack)] = 1,
        },
    };

    public static Formation Default => Constants.Formations[0];

    public static Formation? Find(string id) => Constants.Formations.FirstOrDefault(formation => formation.Id == id);

    public static Formation Of(LineupServerModel lineup) => Find(lineup.FormationId) ?? Default;

    /// <summary>The same strip of the pitch as the other side sees it.</summary>
    public static AttackLane Mirrored(this AttackLane lane) => lane switch
    {
        AttackLane.LeftLane => AttackLane.RightLane,
        AttackLane.RightLane => AttackLane.LeftLane,
        _ => lane,
    };

    private static Formation LayOut(Layout layout)
    {
        var formation = new Formation { Id = layout.Id, Bias = layout.Bias };
        foreach (var line in layout.Lines)
        {
            foreach (var (index, fieldPosition) in line.Positions.Index())
            {
                var x = line.Positions.Length == 1
                    ? 0
                    : float.Lerp(-line.Spread, line.Spread, index / (line.Positions.Length - 1f));
                formation.Positions.Add(new Formation.Types.Position
                {
                    FieldPosition = fieldPosition,
                    Lane = LaneAt(x),
                    Location = new() { X = x, Y = line.Depth },
                    MatchLocation = new() { X = x, Y = line.MatchDepth },
                });
                if (index > 0)
                {
                    LinkToLeftNeighbour(formation, formation.Positions.Count - 1);
                }
            }
        }

        return formation;
    }

    private static void LinkToLeftNeighbour(Formation formation, int slot)
    {
        formation.Positions[slot].Connections.Add(new Link { SlotIdx = slot - 1, Chemistry = ChemistryTypes.Left });
        formation.Positions[slot - 1].Connections.Add(new Link { SlotIdx = slot, Chemistry = ChemistryTypes.Right });
    }

    private static AttackLane LaneAt(float x) => x switch
    {
        < -0.7f => AttackLane.LeftLane,
        < -0.31f => AttackLane.CenterLeftLane,
        <= 0.31f => AttackLane.CenterLane,
        <= 0.7f => AttackLane.CenterRightLane,
        _ => AttackLane.RightLane,
    };

    private sealed record Layout(string Id, Formation.Types.FormationBias Bias, Line[] Lines);

    // Match depths interleave with those of the mirrored opponent, so that no two cards overlap on the live pitch.
    private sealed record Line(float Depth, float MatchDepth, float Spread, FieldPosition[] Positions);
}
