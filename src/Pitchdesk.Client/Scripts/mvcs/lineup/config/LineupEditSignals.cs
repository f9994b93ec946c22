/*
 * Declares the signals by which the lineup screen asks for edits, saves and loads. The type
 * arguments are the payload, which the bound command receives by its type.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;

namespace com.brambleworks.pitchdesk.mvcs.lineup.config;

/// <summary>Carries the player and the slot's index.</summary>
public sealed class AddPlayerToSlotSignal : Signal<FieldPlayerVO, int>;

/// <summary>
/// Carries no slot index, unlike its counterpart for adding.
/// </summary>
public sealed class RemovePlayerFromSlotSignal : Signal<FieldPlayerVO>;

public sealed class RemoveAllFieldplayersFromLineupSignal : Signal;

/// <summary>
/// Carries the lineup to change, then its new formation.
/// </summary>
public sealed class ChangeFormationSignal : Signal<LineupVO, FormationVO>;

public sealed class SaveAndExitSignal : Signal;

/// <summary>Sends the own lineup if it was edited, and stays.</summary>
public sealed class SaveLineupSignal : Signal;

public sealed class LoadForeignLineupSignal : Signal<ClubVO>;

public sealed class LoadForeignLineupByDescSignal : Signal<ClubDesc>;

/// <summary>
/// Carries the whole match; LoadForeignLineupCommand works out which side is the opponent.
/// </summary>
public sealed class LoadOpponentLineupSignal : Signal<MatchVO>;

public sealed class ViewTypeChangedSignal : Signal<LineupBootstrap.LineupViewType>;
