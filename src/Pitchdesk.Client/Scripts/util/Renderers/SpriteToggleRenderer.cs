using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows one of two sprites, or neither.</summary>
public class SpriteToggleRenderer : Component
{
    public required Sprite spriteA { get; init; }

    public required Sprite spriteB { get; init; }

    public void ActivateSprite(Sprite? sprite)
    {
        spriteA.TrySetActive(sprite == spriteA);
        spriteB.TrySetActive(sprite == spriteB);
    }

    /// <summary>The first sprite stands for a positive value and the second for a negative one.</summary>
    public Sprite? SetSpriteByValue(float value)
    {
        var shown = value > 0 ? spriteA : value < 0 ? spriteB : null;
        ActivateSprite(shown);
        return shown;
    }

    protected override void OnCreate() => ActivateSprite(null);
}
