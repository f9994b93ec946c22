using Pitchdesk.Engine;
using SquadConstants = Generated.Tallis.Modules.Squad.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Rules about a player's money, contract and potential that several screens share.</summary>
public static partial class FieldPlayerUtil
{
    /// <summary>In half stars.</summary>
    public static int CalculatePotentialStars(double potential, SquadConstants constants)
    {
        if (constants.FieldplayerBalancing is not { } balancing)
        {
            Log.Error("FieldPlayerBalancingVO not loaded to calculate potential");
            return Math.Max(2, ((int)potential - 50) / 5);
        }

        return balancing.PotentialStars.LastOrDefault(entry => entry.Potential <= potential)?.HalfStars ?? 0;
    }

    /// <summary>Levels are counted from 0, so the highest is one less than the number of levels configured.</summary>
    public static int HighestLevel(SquadConstants constants) => Math.Max(0, (constants.FieldplayerBalancing?.Levels.Count ?? 1) - 1);

    /// <summary>How every screen writes a level: the level over the highest one, such as 3/5.</summary>
    public static string FormatLevel(int level, int highestLevel) => $"{Math.Clamp(level, 0, highestLevel)}/{highestLevel}";
}
