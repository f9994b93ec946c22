using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.postEntryLeague;

/// <summary>Follows a club's entry league; all that it shows is its template's.</summary>
public sealed class PostEntryLeagueOverlayView : OverlayView<ClubVO>;

public sealed class PostEntryLeagueOverlayMediator : OverlayMediator<ClubVO, PostEntryLeagueOverlayView>;
