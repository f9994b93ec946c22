/*
 * Compares the player's club with the manager's own; a refusal shows no message and leaves no
 * reason to query.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Refuses the club's own players.</summary>
public sealed class ForeignFieldPlayerValidator(IClubModel clubModel) : INegotiationValidator
{
    public bool Validate(FieldPlayerVO fieldPlayer) => fieldPlayer.club != clubModel.MyClub;
}
