/*
 * Decides by a repeatable draw whether a former player would return. WouldComeBack passes players
 * who were never at the club, and for the others builds a seed from the ids of the player and his
 * former clubs.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Some former players will not return. Which ones follows from their ids, so asking again changes nothing.</summary>
public sealed class HistroyValidator(IClubModel clubModel, IConfigurationModel configuration, IMessageFactory? messages)
    : ExplainingValidator(messages)
{
    private const int SeedDigits = 8;

    public override bool Validate(FieldPlayerVO fieldPlayer) => WouldComeBack(fieldPlayer)
        || Refuse("dialog_foreign_player_wont_switch_to_old_club_body", "dialog_foreign_player_wont_switch_to_old_club_headline");

    private static int LeadingNumber(ObjectId id)
    {
        var text = id.ToString();
        // Eight hex digits fill the 32 bits of an int, so ffffffff reads as -1. Text that does not
        // parse counts as 0.
        var digits = text.AsSpan(0, Math.Min(SeedDigits, text.Length));
        return int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    private bool WouldComeBack(FieldPlayerVO fieldPlayer)
    {
        if (fieldPlayer.clubHistory is not { } history || !history.Contains(clubModel.MyClub.id))
        {
            return true;
        }

        // The sum may overflow and wraps on purpose-built unchecked arithmetic, which is harmless
        // for a seed. A longer club history can change the result.
        var seed = history.Aggregate(LeadingNumber(fieldPlayer.id), (sum, clubId) => unchecked(sum + LeadingNumber(clubId)));
        // With a probability of 0.3, draws below 0.3 refuse.
        return new Random(seed).NextDouble() >= configuration.TransferProperties.ProbabilityToNotComeBack;
    }
}
