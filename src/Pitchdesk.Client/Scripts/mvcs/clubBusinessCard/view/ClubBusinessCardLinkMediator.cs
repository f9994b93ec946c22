/*
 * Decides whether a crest's link can be opened and whether it gets the explorable icon, and puts
 * the club into the menu request. The view holds both decisions as delegates and asks them again
 * whenever its crest is rendered.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;

/// <summary>Hands the link's club to the card. The own club has no card.</summary>
public sealed class ClubBusinessCardLinkMediator : MenuLinkMediator
{
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public ITournamentModel TournamentModel { get; set; } = null!;

    private ClubBusinessCardLinkView Link => (ClubBusinessCardLinkView)View;

    /// <summary>
    /// Read afresh on each use, because the crest may show a different club by then. Null stands
    /// for both an empty crest and the own club.
    /// </summary>
    private ClubVO? OtherClub => Link.Club is { } club && club.id != ClubModel.MyClub.id ? club : null;

    protected override void OnRegister()
    {
        base.OnRegister();
        Link.isOpenable = () => OtherClub is not null;
        Link.isExplorable = () => OtherClub is { } club && (PlaysIn(LeagueModel.Current?.clubs, club) || PlaysIn(TournamentModel.Current?.clubs, club));
        // Has to follow the two assignments, as the view takes a missing delegate for false.
        Link.UpdateExplorableStatus();
    }

    protected override void OnSwitchMenu(ContentChangeData request)
    {
        if (OtherClub is { } club)
        {
            // Set before the base class handles the request. For the own club or an empty crest,
            // nothing is sent at all.
            request.contextData = club;
            base.OnSwitchMenu(request);
            // The view turns the spinner off again when it is next enabled.
            View.SetSpinnerEnabled(true);
        }
    }

    private static bool PlaysIn(List<ClubVO>? clubs, ClubVO club) => clubs?.Exists(each => each.id == club.id) == true;
}
