using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;
using com.brambleworks.pitchdesk.mvcs.game.view;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;

/// <summary>The root of the negotiation screen. Its only ways out are its own buttons; going back asks to break off.</summary>
public sealed class FieldPlayerNegotiationBootstrap : MenuContextView, IHeadlineButtonSetting, ILeaveConfirmation
{
    public bool IsMenuButtonActive => false;

    public bool IsBackButtonActive => false;

    public void Confirm(Action confirm, Action abort)
    {
        if (GetComponentInChildren<FieldPlayerNegotiationMediator>() is { MayLeave: false } talks)
        {
            talks.Cancel(confirm, abort);
        }
        else
        {
            confirm();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<FieldPlayerNegotiationContext>();
    }
}
