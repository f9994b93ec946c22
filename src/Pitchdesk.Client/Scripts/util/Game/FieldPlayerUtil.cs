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
}
