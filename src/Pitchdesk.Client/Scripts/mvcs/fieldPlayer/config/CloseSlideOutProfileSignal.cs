/*
 * Adds nothing to Signal; its type alone tells it apart.
 */
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.config;

public sealed class CloseSlideOutProfileSignal : Signal;
