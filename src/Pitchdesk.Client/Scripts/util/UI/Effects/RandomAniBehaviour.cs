using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Picks one of several idle animations each time an animator enters its state machine.</summary>
public sealed class RandomAniBehaviour
{
    public string m_parameterName { get; init; } = "IdleID";

    public int[] m_stateIDArray { get; init; } = [0, 1, 2, 3, 4];

    /// <summary>For <see cref="AnimatorController.MachineEntered"/>.</summary>
    public void OnStateMachineEnter(Animator animator) =>
        animator.SetInteger(m_parameterName, m_stateIDArray.ElementAtOrDefault(SharedRandom.Range(0, m_stateIDArray.Length)));
}
