/*
 * Fills in the crests and names of both clubs and the type of the match from a snapshot. The own
 * club keeps its side whether it plays at home or away, since the sides are told apart by the own
 * club and not by the venue.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>The own club facing its opponent; both slide in when the match is known.</summary>
public sealed class ClubComparisonView : View, ILiveMatchView
{
    public required ClubLogoRenderer ownLogo { get; init; }
    public required ClubLogoRenderer opponentLogo { get; init; }
    public required Label ownClubName { get; init; }
    public required Label opponentClubName { get; init; }
    public required Label matchType { get; init; }

    /// <summary>On an object that starts hidden; it plays when that appears.</summary>
    public required Tween ownTween { get; init; }

    /// <inheritdoc cref="ownTween"/>
    public required Tween opponentTween { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        // Looked up before either side is shown, so that a failed lookup does not bring in half a
        // comparison.
        var opponent = snapshot.GetOpponentByClub(ownClub).club;
        // No call to play the tweens is needed, as showing their objects starts them.
        ownTween.SceneObject.SetActive(true);
        opponentTween.SceneObject.SetActive(true);
        (ownLogo.Data, ownClubName.Text) = (ownClub, ownClub.name);
        (opponentLogo.Data, opponentClubName.Text) = (opponent, opponent.name);
        matchType.Text = MatchUtil.LocalizeMatchType(snapshot.match);
    }
}
