/*
 * Keeps keyframes sorted by time, with no two at the same time, and interpolates between the two
 * around a given time. AddKey guards both rules and SetKeys goes through it, so Evaluate can scan
 * forward and divide by the span without a check. The ready-made curves are built anew at each
 * access, so changing one leaves the others alone.
 */
namespace Pitchdesk.Widgets;

/// <summary>A smooth curve through keyframes. Before the first key and after the last it stays level.</summary>
public sealed class Curve
{
    private readonly List<Keyframe> _keys = [];

    public Curve(params IEnumerable<Keyframe> keys) => SetKeys(keys);

    public static Curve Linear => new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));

    public static Curve EaseIn => new(new Keyframe(0, 0), new Keyframe(1, 1, 3, 3));

    public static Curve EaseOut => new(new Keyframe(0, 0, 3, 3), new Keyframe(1, 1));

    public static Curve EaseInOut => new(new Keyframe(0, 0), new Keyframe(1, 1));

    /// <summary>Shoots a tenth past the end and comes back.</summary>
    public static Curve Overshoot => new(new Keyframe(0, 0, 4.7f, 4.7f), new Keyframe(1, 1));

    /// <summary>From 0 up to 1 and back.</summary>
    public static Curve Pulse => new(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Refuses a key at the time of another.</summary>
    public bool AddKey(Keyframe key)
    {
        if (_keys.Exists(other => other.Time == key.Time))
        {
            return false;
        }

        _keys.Insert(_keys.FindLastIndex(other => other.Time < key.Time) + 1, key);
        return true;
    }

    public bool AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void SetKeys(IEnumerable<Keyframe> keys)
    {
        // Copied before the clearing, because the keys may come from this curve's own Keys. Of two
        // keys at one time the first stays.
        var copy = keys.ToList();
        _keys.Clear();
        copy.ForEach(key => AddKey(key));
    }

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Count && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Count)
        {
            return _keys.Count == 0 ? 0 : _keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // A cubic Hermite step: the first term eases between the values with level ends, the
        // second bends it by the slopes. EaseOut at 0.5 gives 0.5 + 0.25 * 1.5 = 0.875.
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t)))
            + (span * t * (1 - t) * ((from.OutSlope * (1 - t)) - (to.InSlope * t)));
    }
}

public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
