/*
 * Turns the data handed to the card's screen into a ClubSetSignal, to which the mediators of the
 * card and of the squad link listen. The signal is a singleton of this context, so both hear the
 * same dispatch.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;

/// <summary>Carries the club whose card is shown.</summary>
public sealed class ClubSetSignal : Signal<ClubVO?>;

/// <summary>The context of another club's card.</summary>
public sealed class ClubBusinessCardContext : MenuContext
{
    public override void Launch()
    {
        // Null data is dropped here, but data of another type is dispatched as a null club, so
        // listeners must accept null.
        ContextView.Sibling<ContextDataReciever>().SetDataCallback(data =>
        {
            if (data is not null)
            {
                Get<ClubSetSignal>().Dispatch(data as ClubVO);
            }
        });
        base.Launch();
    }

    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<ClubBusinessCardView, ClubBusinessCardMediator>();
        Mediate<ForeignSquadLinkView, ForeignSquadLinkMediator>();
    }

    protected override void BindSignals() => Local.BindSingleton<ClubSetSignal>();
}
