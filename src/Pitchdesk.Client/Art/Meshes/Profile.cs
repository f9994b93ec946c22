using System.Numerics;

namespace Pitchdesk.Client.Art;

/// <summary>A smooth curve through rows of up to four measures, such as a limb's radii by height. Keys ascend.</summary>
internal sealed class Profile(params (float Key, Vector4 Value)[] rows)
{
    public float First => rows[0].Key;

    public float Last => rows[^1].Key;

    public Vector4 this[float key]
    {
        get
        {
            key = Math.Clamp(key, First, Last);
            var i = 0;
            while (i < rows.Length - 2 && key > rows[i + 1].Key)
            {
                i++;
            }

            var span = rows[i + 1].Key - rows[i].Key;
            var t = (key - rows[i].Key) / span;
            var eased = t * t * (3 - 2 * t);
            return Vector4.Lerp(rows[i].Value, rows[i + 1].Value, eased)
                + (Slope(i) * (1 - t) - Slope(i + 1) * t) * (span * t * (1 - t));
        }
    }

    /// <summary>The key at a share of the way through the rows, so that close rows are sampled densely.</summary>
    public float KeyAt(float share)
    {
        var position = share * (rows.Length - 1);
        var i = Math.Min((int)position, rows.Length - 2);
        return Shaping.Mix(rows[i].Key, rows[i + 1].Key, position - i);
    }

    private Vector4 Slope(int row)
    {
        var before = rows[Math.Max(row - 1, 0)];
        var after = rows[Math.Min(row + 1, rows.Length - 1)];
        return (after.Value - before.Value) / (after.Key - before.Key);
    }
}
