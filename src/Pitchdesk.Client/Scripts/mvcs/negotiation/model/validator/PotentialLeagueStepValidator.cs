/*
 * Looks up the lowest league step allowed for a player's possible stars and compares it with the
 * step of the user's own club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Players of great potential only join clubs that play high enough.</summary>
public sealed class PotentialLeagueStepValidator(
    IConfigurationModel configuration, IClubModel clubModel, IMessageFactory? messages)
    : ExplainingValidator(messages)
{
    /// <summary>
    /// Possible stars without an entry in the table carry no restriction, so such a player passes.
    /// </summary>
    public override bool Validate(FieldPlayerVO fieldPlayer)
    {
        var lowestSteps = configuration.TransferProperties.PotentialToLeagueStepRestrictions;
        // With a lowest step of 3, a club on step 3 passes and one on step 4 reaches Refuse.
        return !lowestSteps.TryGetValue(fieldPlayer.potentialStars.possibleStars, out var lowestStep)
            || clubModel.MyClub.leagueStep <= lowestStep
            || Refuse(
                "dialog_foreign_top_player_wont_switch_to_low_league_body",
                "dialog_foreign_top_player_wont_switch_to_low_league_headline");
    }
}
