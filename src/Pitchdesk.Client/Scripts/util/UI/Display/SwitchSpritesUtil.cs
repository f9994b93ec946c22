using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows a list of sprites in turn, with its scale tween running one way and then the other.</summary>
public sealed class SwitchSpritesUtil : Component
{
    private int _next;
    private bool _playsForward;

    public required IReadOnlyList<SpriteToSwitch> spritesToSwitch { get; init; }

    public void SwitchSprite()
    {
        _next %= spritesToSwitch.Count;
        this.Sibling<Sprite>().SpriteName = spritesToSwitch[_next++].spriteName;
        this.Sibling<TweenScale>().Play(_playsForward);
        _playsForward = !_playsForward;
    }
}

public sealed record SpriteToSwitch(string spriteName);
