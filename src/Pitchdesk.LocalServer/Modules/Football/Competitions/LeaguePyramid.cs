using Generated.Tallis.Modules.Competition;

namespace Pitchdesk.LocalServer;

/// <summary>The league steps, from 1 at the top, and the cups that their clubs qualify for.</summary>
public static class LeaguePyramid
{
    private static readonly Layout Data = DataFiles.Load<Layout>("pyramid");

    public static int ClubsPerLeague => Data.ClubsPerLeague;

    public static IReadOnlyList<Division> Steps => Data.Steps;

    public static IReadOnlyList<Cup> Cups => Data.Cups;

    /// <summary>The lowest step, in which new clubs start.</summary>
    public static int EntryStep => Steps.Count;

    public static Division At(int step) => Steps[Math.Clamp(step, 1, EntryStep) - 1];

    /// <summary>The strength of an average eleven at that step.</summary>
    public static int StrengthAt(int step) => At(step).Strength;

    /// <summary>-1 for a promotion, 1 for a relegation, otherwise 0.</summary>
    public static int StepChange(int step, int rank) =>
        rank <= At(step).Promotions ? -1 : rank > ClubsPerLeague - At(step).Relegations ? 1 : 0;

    public static CupType CupFor(int step, int rank) =>
        Cups.First(cup => cup.Placements.Any(place => place.Includes(step, rank))).Type;

    /// <param name="WinScore">The ranking points for a win, in tenths.</param>
    public sealed record Division(int Step, int Strength, int Promotions, int Relegations, long ChampionPrize, int WinScore);

    public sealed record Cup(CupType Type, long WinnerPrize, int WinScore, Placement[] Placements);

    public sealed record Placement(int LeagueStep, int BestRank, int WorstRank)
    {
        public bool Includes(int step, int rank) => step == LeagueStep && rank >= BestRank && rank <= WorstRank;
    }

    private sealed record Layout(int ClubsPerLeague, Division[] Steps, Cup[] Cups);
}
