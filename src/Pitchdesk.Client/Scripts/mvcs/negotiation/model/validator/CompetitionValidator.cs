/*
 * Compares a young, promising player with the manager's own squad in his best position. Validate
 * passes everyone who is no top talent, then counts the rivals and holds the count against the
 * limit configured for that position.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>A top talent stays away from a club with too many players in his position who are at least as strong.</summary>
public sealed class CompetitionValidator(
    IFieldPlayerModel fieldPlayerModel, IClubModel clubModel, IMessageFactory? messages, IConfigurationModel configuration)
    : ExplainingValidator(messages)
{
    public override bool Validate(FieldPlayerVO fieldPlayer)
    {
        var balancing = configuration.SquadConfig.FieldplayerBalancing;
        // A player exactly at the maximum age no longer counts as a top talent, while one exactly
        // at the potential threshold does.
        if (fieldPlayer.age >= balancing.TopTalentMaxAge || fieldPlayer.potential < balancing.TopTalentPotential)
        {
            return true;
        }

        var position = fieldPlayer.bestPosition.ToString();
        var rivals = fieldPlayerModel.GetFieldPlayerByPositionAndClubId(clubModel.MyClub.id, fieldPlayer.bestPosition)
            .Count(rival => rival.strength >= fieldPlayer.strength);
        // With a limit of 3, two rivals pass and three refuse. A position without a configured
        // limit gets 0 and refuses even without rivals.
        return rivals < balancing.TopTalentMaxCompetition.GetValueOrDefault(position) || Refuse(
            "dialog_body_fieldplayer_competition_too_high",
            "dialog_header_fieldplayer_competition_too_high",
            VellLocalization.Get($"property_fieldplayer_position_{StringUtil.CamelCaseToUnderScore(position)}_short"));
    }
}
