using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Sits beside an animator and holds the hash of the state it last entered, for code that polls.</summary>
public sealed class AnimationStatusNotifyHelper : Component
{
    /// <summary>-1 while no state has been entered; callers set it back to wait for the next.</summary>
    public int stateHash { get; set; } = -1;

    /// <summary>For <see cref="AnimatorController.StateEntered"/>.</summary>
    public static void Notify(Animator animator, AnimationState state) =>
        animator.GetComponent<AnimationStatusNotifyHelper>()?.stateHash = state.Hash;
}
