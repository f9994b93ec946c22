using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>A recycling list of crests.</summary>
public sealed class UIClubLogoList : UIList<ClubLogoVO>;
