/*
 * Declares the signals that start the loading of trophies, report a changed model and bring in a
 * new trophy.
 */
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.config;

/// <summary>The trophy cabinet has opened.</summary>
public sealed class InitTrophyContextSignal : Signal;

/// <summary>
/// Carries no trophies, so listeners have to read the model again.
/// </summary>
public sealed class TrophiesUpdatedSignal : Signal;

public sealed class NewTrophyAwardedSignal : Signal<TrophyBaseVO>;
