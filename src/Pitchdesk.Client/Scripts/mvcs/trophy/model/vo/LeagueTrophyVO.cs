/*
 * Describes a league trophy, whose name, text parameters and sort value all follow from step and
 * rank.
 */
namespace com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

/// <summary>A trophy for a final rank in a league.</summary>
public sealed class LeagueTrophyVO() : TrophyBaseVO(TrophyCategory.league)
{
    public int leagueStep { get; init; }

    public int rank { get; init; }

    public override string ShortCode => $"trophy_league_step{leagueStep}_rank{rank}";

    /// <summary>
    /// One step weighs 14 ranks: step 1 with rank 14 gives 1,386, just above step 2 with rank 1 at
    /// 1,385.
    /// </summary>
    public override int Value => 1414 - 14 * leagueStep - rank;

    public override object[] LocalizationParameters => [leagueStep, rank];
}
