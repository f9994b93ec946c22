using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view.ui.renderer;

/// <summary>The icon of one factor of a club's rating, with the stars earned for it.</summary>
public sealed class ClubStarFactorRenderer : Component
{
    public ClubStarFactor StarFactor { get; init; }

    public required Sprite iconSprite { get; init; }

    public required StarRenderer starRenderer { get; init; }

    public void SetStars(int stars) => starRenderer.RenderStars(Math.Max(1, stars));
}
