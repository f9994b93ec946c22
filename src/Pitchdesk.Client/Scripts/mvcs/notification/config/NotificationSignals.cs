using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.config;

public sealed class InitNotificationSignal : Signal;

public sealed class UnregisterPushnotificationsSignal : Signal;
