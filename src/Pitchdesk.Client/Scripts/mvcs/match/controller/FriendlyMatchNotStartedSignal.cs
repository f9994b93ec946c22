using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.match.controller;

/// <summary>The server refused a friendly, or the lineup that was to play it.</summary>
public sealed class FriendlyMatchNotStartedSignal : Signal;
