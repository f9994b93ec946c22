/*
 * Declares the signals that announce a rumour; the mediators that listen ignore the payload and
 * read the whole model again.
 */
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.rumors.config;

public sealed class NewRumorSignal : Signal<RumorVO>;

/// <summary>A rumour has been loaded.</summary>
public sealed class RumorUpdatedSignal : Signal<RumorVO>;
