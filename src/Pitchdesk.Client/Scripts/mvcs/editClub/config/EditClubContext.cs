/*
 * Wires up the club editor: which mediator serves which view, and which command runs on which
 * signal. A colour picked in the list goes from ColorSelectionMediator through SetClubColorSignal
 * to SetClubColorCommand, which saves it. A name takes the same kind of path through
 * SetClubNameSignal. Both signals are registered on Local before commands can answer them.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.editClub.controller;
using com.brambleworks.pitchdesk.mvcs.editClub.view;
using com.brambleworks.pitchdesk.mvcs.game.view;

namespace com.brambleworks.pitchdesk.mvcs.editClub.config;

/// <summary>The screen on which a club changes its colour and crest.</summary>
public sealed class EditClubContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<ColorSelectionListView, ColorSelectionMediator>();
        Mediate<ClubLooksView, ClubLooksMediator>();
        Mediate<MenuLinkView, MenuLinkMediator>();
    }

    protected override void BindSignals()
    {
        Local.BindSingleton<SetClubNameSignal>();
        Local.BindSingleton<SetClubColorSignal>();
    }

    protected override void BindCommands()
    {
        Commands.Bind<SetClubNameSignal>().To<SetClubNameCommand>();
        Commands.Bind<SetClubColorSignal>().To<SetClubColorCommand>();
    }
}
