using com.brambleworks.pitchdesk.mvcs.characterPreview.view;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;
using com.brambleworks.pitchdesk.mvcs.login.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.customizeClub.config;

public sealed class InitClubSetupSignal : Signal<ClubSetupDataVO>;

/// <summary>Carries the name of the crest to select.</summary>
public sealed class SelectLogoSignal : Signal<string>;

public sealed class AllStepsFinishedSignal : Signal;

public sealed class ClubCustomizationFinishedSignal : Signal<ClubSetupDataVO>;

/// <summary>A step of the wizard has stored its value.</summary>
public sealed class ClubSetupDataUpdatedSignal : Signal<ClubSetupDataVO>;

/// <summary>The own club is set up, and the game may start.</summary>
public sealed class ClubValidatedSignal : Signal<ClubVO>;

public sealed class ClubKitComponentSelectedSignal : Signal<KitComponents>;

public sealed class ClubKitColorOptionSelectedSignal : Signal<ClubKitColorSelectorView.Options>;
