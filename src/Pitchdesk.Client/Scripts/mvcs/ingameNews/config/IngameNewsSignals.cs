/*
 * Declares the signals that tell listeners about the loaded articles and the number still unread.
 */
using com.brambleworks.pitchdesk.mvcs.ingameNews.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.config;

/// <summary>The news list after a load.</summary>
public sealed class IngameNewsUpdatedSignal : Signal<List<IngameNewsVO>>;

public sealed class IngameNewsUnreadCountChangedSignal : Signal<int>;
