using Generated.Tallis.Modules.Livematch;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The rules that the simulator plays by. The client gets the same ones, so the chances it shows are the real ones.
/// </summary>
public static class LiveRules
{
    public const int GoalTiles = 10;

    public static ConstantsServerModel Constants { get; } = Load();

    public static Side Opponent(this Side side) => (Side)(-(int)side);

    private static ConstantsServerModel Load()
    {
        var rules = DataFiles.Load<ConstantsServerModel>("live-match-constants");
        rules.LineupSize = Formations.LineupSize;
        rules.ChemistryStrengthBonusPerWeight = (float)PlayerRules.Constants.ChemistryStrengthBonusPerWeight;
        rules.WrongPositionDebuff = PlayerRules.Balancing.WrongPositionDebuff;
        rules.PositionGroups.Add(PlayerRules.Constants.PositionGroups);
        rules.FlexPositions.Add(PlayerRules.Balancing.FlexPositions);
        return rules;
    }
}
