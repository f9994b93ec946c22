/*
 * Appends the amount to the base name, so 7 shows ClubStar7; an amount outside 1 to 10, such as 0,
 * clears the name and hides the sprite.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A club's stars, counted in halves from 1 to 10.</summary>
public sealed class StarRenderer : Component
{
    public const string BASE_SPRITE_NAME = "ClubStar";
    public const int MaxAmount = 10;

    public required Sprite stars { get; init; }

    public void RenderStars(int amount)
    {
        var isShown = amount is >= 1 and <= MaxAmount;
        stars.SpriteName = isShown ? $"{BASE_SPRITE_NAME}{amount}" : null;
        stars.SceneObject.SetActive(isShown);
    }
}
