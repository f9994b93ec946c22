/*
 * Ties the squad dynamics views to their mediators and asks for the data of the manager's own club
 * as soon as the context is launched. The mediators send the same load signal themselves when they
 * register.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.view;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.config;

/// <summary>The screen that shows how well the squad gets on, and why.</summary>
public sealed class SquadDynamicContext : MenuContext
{
    public override void Launch()
    {
        base.Launch();
        Get<LoadSquadDynamicSignal>().Dispatch(Get<IClubModel>().MyClub);
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<SquadDynamicListView, SquadDynamicListMediator>();
        Mediate<SquadDynamicProgressView, SquadDynamicProgressMediator>();
        Mediate<SquadDynamicsValueView, SquadDynamicValueMediator>();
        Mediate<CenterContextTutorialView, CenterContextTutorialMediator>();
        Mediate<PopupInfoView, PopupInfoMediator>();
    }

    /// <summary>
    /// One shared instance in this context: SquadDynamicListMediator dispatches on it, so a
    /// listener must be given the same object to hear it.
    /// </summary>
    protected override void BindSignals() => Local.BindSingleton<PopupInfoSignal>();
}
