using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Calls back when a playing tween passes given points of its factor, in either direction.</summary>
public sealed class TweenCallbacks : Component
{
    private const float Unknown = -1;

    private float _lastFactor = Unknown;

    public required Tween tween { get; init; }

    public required TweenCallback[] callbacks { get; init; }

    protected override void OnDisable() => _lastFactor = Unknown;

    protected override void OnUpdate()
    {
        if (!tween.Enabled)
        {
            _lastFactor = Unknown;
            return;
        }

        var factor = tween.Factor;
        foreach (var (point, actions) in callbacks)
        {
            if (tween.IsForward ? _lastFactor < point && point <= factor : _lastFactor > point && point >= factor)
            {
                Array.ForEach(actions, Log.Guard);
            }
        }

        _lastFactor = factor;
    }
}

/// <summary>What to call at one point of a tween's factor.</summary>
public sealed record TweenCallback(float duration, params Action[] callbacks);
