/*
 * Carries the number of unread articles that LoadIngameNewsCommand works out after loading.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.config;

public sealed class IngameNewsUnreadCountChangedSignal : Signal<int>;
