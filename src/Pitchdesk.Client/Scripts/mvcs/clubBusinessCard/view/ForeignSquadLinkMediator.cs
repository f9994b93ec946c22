/*
 * Remembers the club that ClubSetSignal last brought and, when the link is used, either shows an
 * error message or dispatches ShowSquadByClubSignal for it. The link view adds nothing to
 * MenuLinkView; its own type lets a context pair it with this mediator.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.model;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;

/// <summary>On a club's card: the link to that club's squad.</summary>
public sealed class ForeignSquadLinkView : MenuLinkView;

/// <summary>Opens the squad of the card's club. The computer's clubs keep theirs to themselves.</summary>
public sealed class ForeignSquadLinkMediator : MenuLinkMediator
{
    /// <summary>
    /// Null until the first signal, and again after a signal that carries null; the link then does
    /// nothing.
    /// </summary>
    private ClubVO? _club;

    [Inject] public ClubSetSignal ClubSetSignal { get; set; } = null!;
    [Inject] public ShowSquadByClubSignal ShowSquadByClubSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(ClubSetSignal, club => _club = club);
    }

    /// <summary>
    /// Does not call the base method: the request travels with the signal instead, so the squad can
    /// be seen to before the menu switches.
    /// </summary>
    protected override void OnSwitchMenu(ContentChangeData request)
    {
        if (_club is { isNpc: true })
        {
            UiMessageFactory.ShowDefaultErrorMessage(
                VellLocalization.Format("dialog_body_npc_squad_error_template", _club.name),
                VellLocalization.Get("dialog_headline_npc_squad_error"));
        }
        else if (_club is not null)
        {
            ShowSquadByClubSignal.Dispatch(new ForeignSquadTargetVO { targetClub = _club }, request);
        }
    }
}
