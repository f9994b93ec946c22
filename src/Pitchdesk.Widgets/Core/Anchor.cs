using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>Ties one edge of a widget to a point of another: a fraction of the target's size plus an offset.</summary>
public sealed class Anchor
{
    private readonly Widget? _owner;

    public Anchor()
    {
    }

    internal Anchor(Widget owner) => _owner = owner;

    /// <summary>The object followed. One without a widget counts as a point.</summary>
    public SceneObject? Target { get; set => Change(ref field, value); }

    /// <summary>Without a <see cref="Target"/>, follows the nearest widget above, whichever that is at the time.</summary>
    public bool FollowsParent { get; set => Change(ref field, value); }

    /// <summary>0 is the target's left or bottom edge, 1 its right or top edge.</summary>
    public float Relative { get; set => Change(ref field, value); }

    public int Offset { get; set => Change(ref field, value); }

    public bool IsSet => FollowsParent || Target is not null;

    public void Set(float relative, int offset) => (Relative, Offset) = (relative, offset);

    public void Set(SceneObject? target, float relative, int offset) =>
        (Target, FollowsParent, Relative, Offset) = (target, false, relative, offset);

    public void SetToParent(float relative, int offset = 0) =>
        (Target, FollowsParent, Relative, Offset) = (null, true, relative, offset);

    public void CopyFrom(Anchor other) =>
        (Target, FollowsParent, Relative, Offset) = (other.Target, other.FollowsParent, other.Relative, other.Offset);

    public Anchor Clone() => (Anchor)MemberwiseClone();

    public void Clear() => (Target, FollowsParent) = (null, false);

    private void Change<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            _owner?.MarkForLayout();
        }
    }
}

/// <summary>When a widget follows its anchors without being asked to.</summary>
public enum AnchorUpdate
{
    EveryFrame,
    OnEnable,
    Once,
}
