/*
 * Fills the body text, the stars and the logo from one value whenever the overlay is given data;
 * opening and closing are left to the base view, and the mediator adds nothing to its base.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.club;

/// <summary>Announces a club's new star.</summary>
public sealed class NewClubStarReachedOverlayView : OverlayView<NewClubStarReachedVO>
{
    public required UIExtendedLocalize body { get; init; }

    public required IRenderer<ClubVO> logoRenderer { get; init; }

    public required StarRenderer starRenderer { get; init; }

    protected override void Render(NewClubStarReachedVO star)
    {
        // Only the club's name is passed, as a parameter for the text, and no text key.
        body.LocalizeParameters(star.club.name);
        starRenderer.RenderStars(star.newHalfStars);
        logoRenderer.Data = star.club;
    }
}

public sealed class NewClubStarReachedOverlayMediator : OverlayMediator<NewClubStarReachedVO, NewClubStarReachedOverlayView>;
