/*
 * Carries the special-event model's full list, running or not, to whoever shows events.
 */
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.config;

public sealed class SpecialEventsUpdatedSignal : Signal<List<SpecialEventVO>>;
