using Generated.Tallis.Modules.Building;

namespace Pitchdesk.LocalServer;

/// <summary>The curves from which the six ladders of building levels are made.</summary>
public sealed record BuildingRules(
    int TopMajor,
    int StepsPerMajor,
    BuildingRules.Curve UpgradeCost,
    BuildingRules.Curve RunningCost,
    BuildingRules.Curve BuildMinutes,
    BuildingRules.Curve FinishCoins,
    Dictionary<int, string> PartsByMajor,
    int ProductionHours,
    BuildingRules.Ladder[] Ladders)
{
    public static BuildingRules Current => DataFiles.Load<BuildingRules>("buildings");

    /// <summary>A value that grows by a constant factor with each step, rounded to whole multiples.</summary>
    public sealed record Curve(double First, double Growth, long Round)
    {
        public long At(int step) => (long)Math.Round(First * Math.Pow(Growth, step) / Round) * Round;
    }

    /// <param name="StartMajor">Where a new club's building stands; none if it has yet to be built.</param>
    /// <param name="Follows">The building that must have reached a major level before this one can.</param>
    /// <param name="Produces">The weights of the goods that a production run may yield.</param>
    public sealed record Ladder(
        BuildingType Type,
        int? StartMajor,
        Assets[] Assets,
        BuildingType? Follows,
        Curve? Tickets,
        Curve? Marketing,
        Curve? AcademyCap,
        Dictionary<string, float> Produces);
}
