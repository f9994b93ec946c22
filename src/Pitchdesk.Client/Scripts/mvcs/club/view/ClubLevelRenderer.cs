/*
 * Turns a club's ranking values into the number at the end of a star sprite's name, counted in
 * half stars.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.club.view;

/// <summary>Shows a club's level as one to five stars, in halves.</summary>
public sealed class ClubLevelRenderer : Component, IRenderer<ClubRankingVO>
{
    private const int FewestHalves = 2;

    public ClubRankingVO? Data
    {
        get;
        set
        {
            field = value;
            // Field players do not count. Sport 100, squad 150 and buildings 200 give 2, 3 and 4,
            // so level 3; a fraction is cut off below, and no data ends at the minimum of 2.
            var level = value is null ? 0 : (GetStars(value.sport) + GetStars(value.squadValue) + GetStars(value.buildings)) / 3;
            GetComponentInChildren<Sprite>(includeInactive: true)!.SpriteName =
                StarRenderer.BASE_SPRITE_NAME + (int)Math.Clamp(level, FewestHalves, StarRenderer.MaxAmount);
        }
    }

    public static float GetStars(long value) => value / 50f;
}
