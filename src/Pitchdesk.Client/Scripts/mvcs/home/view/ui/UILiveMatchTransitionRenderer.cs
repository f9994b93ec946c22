/*
 * Fills the two sides of a match from the player's point of view: SetMatch picks the opponent and
 * writes crests, names and the kind of match, while the two logo setters can also be called alone.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The two clubs and the kind of match, with the player's own club always first.</summary>
public sealed class UILiveMatchTransitionRenderer : Component
{
    /// <summary>
    /// An array because the same club can appear in several crests, which SetHomeLogo fills alike.
    /// </summary>
    public required ClubLogoRenderer[] home { get; init; }

    public required ClubLogoRenderer[] guest { get; init; }

    public required Label homeName { get; init; }

    public required Label guestName { get; init; }

    public required Label matchType { get; init; }

    /// <summary>
    /// Markup is switched off before the names are written, so a club name shows as plain
    /// characters. A missing opponent leaves an empty name.
    /// </summary>
    public void SetMatch(MatchVO match, ClubVO myClub)
    {
        var opponent = match.clubGuest?.id == myClub.id ? match.clubHome : match.clubGuest;
        SetHomeLogo(myClub);
        SetGuestLogo(opponent);
        (homeName.UsesMarkup, guestName.UsesMarkup) = (false, false);
        (homeName.Text, guestName.Text, matchType.Text) = (myClub.name, opponent?.name ?? "", MatchUtil.LocalizeMatchType(match));
    }

    public void SetHomeLogo(ClubVO? club) => Array.ForEach(home, crest => crest.Data = club);

    public void SetGuestLogo(ClubVO? club) => Array.ForEach(guest, crest => crest.Data = club);
}
