using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>The clubs of the current league as a plain list.</summary>
public sealed class LeagueClubListView : ListView<ClubVO>;
