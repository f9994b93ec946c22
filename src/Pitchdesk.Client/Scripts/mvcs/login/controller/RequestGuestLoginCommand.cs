namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Signs in with nothing but the device's identity.</summary>
public sealed class RequestGuestLoginCommand : RequestLoginCommand
{
    protected override string TrackingKey => TrackingKeyGuest;

    public override void Execute()
    {
        Retain();
        DeviceAuthFallback();
    }
}
