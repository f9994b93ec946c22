using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.editClub.config;

/// <summary>Carries the colour as hexadecimal text.</summary>
public sealed class SetClubColorSignal : Signal<string>;

public sealed class SetClubNameSignal : Signal<string>;

public sealed class SetClubLogoSignal : Signal<string, LogoTintData>;

/// <summary>Saves name, crest, colour and kit at once.</summary>
public sealed class EditClubSignal : Signal<CreateClubVo>;

/// <summary>A complete edit is saved and the players' pictures show it.</summary>
public sealed class ClubChangedSignal : Signal;
