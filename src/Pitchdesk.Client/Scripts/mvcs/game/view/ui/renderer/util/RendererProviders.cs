using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Squad;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;

// A screen binds these in its list's injection binder, so that the cells need not know the configuration.
public delegate float WrongPositionDebuffProvider();

public delegate IDictionary<string, FlexPosition>? FlexPositionProvider();

/// <summary>The value at or below which a player's freshness is critical.</summary>
public delegate float CriticalFreshnessProvider();

public delegate float CriticalFormProvider();

public delegate float CriticalMoraleProvider();

/// <summary>The value from which a player's freshness is optimal.</summary>
public delegate float OptimalFreshnessProvider();

public delegate float OptimalFormProvider();

public delegate float OptimalMoraleProvider();

/// <summary>The strength points that the chemistry of that side adds for the player.</summary>
public delegate int ChemistryBonusProvider(FieldPlayerVO? fp, ChemistryTypes type);
