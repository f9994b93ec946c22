/*
 * Declares the messages that link the academy's views, mediators and commands. The type arguments
 * are the payload, which a bound command receives by injection, as ApplyActionCommand does with
 * its Entry and Action.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using mvcs.academy.model;
using Pitchdesk.Mvcs;

namespace mvcs.academy.config;

public sealed class AcademyListUpdatedSignal : Signal<AcademyListVO>;

/// <summary>The cards, and whether they come from a reroll.</summary>
public sealed class AcademyActionsUpdatedSignal : Signal<List<AcademyActionVO>, bool>;

/// <summary>
/// Dispatched by the timer that LoadAcademyListCommand sets, with the period that has just ended.
/// </summary>
public sealed class LoadAcademyListSignal : Signal<AcademyListVO>;

public sealed class AcademyListPlayersUpdatedSignal : Signal<List<AcademyPlayerEntryVO>>;

public sealed class ApplyActionSignal : Signal<AcademyPlayerEntryVO, AcademyActionVO>;

public sealed class RemoveAcademyPlayerSignal : Signal<AcademyPlayerEntryVO>;

public sealed class StartAcademyNegotiationSignal : Signal<AcademyPlayerEntryVO>;

public sealed class ReRollSignal : Signal<AdPricingActionInvocation>;

public sealed class GenerateAcademyPortraitsSignal : Signal;
