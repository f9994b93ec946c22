using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.config;

public sealed class InitNotificationSignal : Signal;

public sealed class UnregisterPushnotificationsSignal : Signal;

/// <summary>Asks for the leave to notify, if it is not given yet, and then registers for pushes whatever the answer.</summary>
public sealed class RequestNotificationPermissionSignal : Signal;
