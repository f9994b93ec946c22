using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>Carries the player to show; it is raised again after every change to him.</summary>
public sealed class ShowFieldPlayerPreviewSignal : Signal<FieldPlayerVO>;

public sealed class ShowStoryCharacterPreviewSignal : Signal<Character>;

public sealed class SwitchCharacterPreviewCameraSignal : Signal;

public sealed class StarCharacterSelectedSignal : Signal<string>;

public sealed class StoryCharacterSelectedSignal : Signal<CharacterNames>;

/// <summary>Carries the player and whether to step forward.</summary>
public sealed class SelectJerseyNextKitSignal : Signal<FieldPlayerVO, bool>;

/// <summary>Carries the player and whether to step forward.</summary>
public sealed class SelectClubLogoNextKitSignal : Signal<FieldPlayerVO, bool>;

public sealed class GetGeneratedPlayerSignal : Signal<FieldPosition>;

/// <summary>Carries the name of the stage in use.</summary>
public sealed class CameraChangedSignal : Signal<string>;

public sealed class SwitchPreviewModeSignal : Signal<CharacterTypes>;

/// <summary>Carries the player, what to step and whether forward.</summary>
public sealed class AdvanceGenerationParametersSignal : Signal<FieldPlayerVO, GeneratedPlayerParameters, bool>;
