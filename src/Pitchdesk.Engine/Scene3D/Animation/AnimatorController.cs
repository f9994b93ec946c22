namespace Pitchdesk.Engine;

/// <summary>The states of an animation and the rule for choosing the first. It holds no state, so animators share it.</summary>
public sealed class AnimatorController
{
    public required IReadOnlyList<AnimationState> States { get; init; }

    /// <summary>Names the state to start in, usually from the animator's parameters.</summary>
    public required Func<Animator, string> Entry { get; init; }

    /// <summary>Runs before <see cref="Entry"/> is asked; it may set parameters.</summary>
    public Action<Animator>? MachineEntered { get; init; }

    public Action<Animator, AnimationState>? StateEntered { get; init; }
}

/// <summary>One movement. <paramref name="Pose"/> sets the joints for a time in seconds, which runs on past the length.</summary>
public sealed record AnimationState(string Name, float Seconds, Action<Animator, float> Pose)
{
    /// <summary>The same in every run, and never negative.</summary>
    public int Hash { get; } = Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)) & int.MaxValue;
}
