/*
 * Turns a comparison step into two players with their total strengths, ordered by which side is
 * the player's own instead of by home and guest. Of computes both totals with one formula, and
 * MyChance derives the chance from them when asked. Either player may be null, so a caller has to
 * check before using one.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>The two players of a duel with their whole strength, the player's own first.</summary>
public sealed record Duel(FieldPlayerVO? Mine, float MyTotal, FieldPlayerVO? Theirs, float TheirTotal, StepSuccessConfig Config)
{
    public float MyChance => LiveMatchUtil.CalculateChances(MyTotal, TheirTotal, Config);

    /// <summary>The team-mates' support counts only once the introduction is over.</summary>
    public static Duel Of(MatchMoment moment, Step comparison)
    {
        var constants = moment.Constants;
        var values = LiveMatchUtil.GetOneOnOneComparisonValues(moment.State, comparison, moment.Snapshot, constants);
        var config = LiveMatchUtil.GetChanceConfig(constants, comparison.Type);
        // At 0 the supporters add nothing, so a total can rise once the introduction ends.
        var assist = config.IgnoreSupport || moment.SubStep.Type == SubStepType.ComparisonIntro ? 0 : constants.AssistFactor;
        var home = Total(values.homeFp, values.homeFpChem, values.homeSupportCount);
        var guest = Total(values.guestFp, values.guestFpChem, values.guestSupportCount);
        return moment.MySide == Side.Home
            ? new Duel(values.homeFp, home, values.guestFp, guest, config)
            : new Duel(values.guestFp, guest, values.homeFp, home, config);

        // Only the support is cut to a whole number: 3 supporters at a factor of 0.5 add 1, not
        // 1.5.
        float Total(FieldPlayerVO? player, float chemistry, int supporters) =>
            player.GetStrength(constants.WrongPositionDebuff, constants.FlexPositions) + chemistry + (int)(supporters * assist);
    }
}
