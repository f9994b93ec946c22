using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>A club's stars before and after it has gained one.</summary>
public sealed class NewClubStarReachedVO
{
    public int oldFullStars { get; init; }

    public int newHalfStars { get; init; }

    public required ClubVO club { get; init; }
}
