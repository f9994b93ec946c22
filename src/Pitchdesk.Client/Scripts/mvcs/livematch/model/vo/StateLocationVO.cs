/*
 * Orders timeline positions by round, then phase, step and sub-step, through two private
 * comparisons. Compare serves the operators and Equals between two of these objects; CompareStep
 * serves checks against a StateLocation and leaves the sub-step out.
 */
using Generated.Tallis.Modules.Livematch;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A position in a match's timeline. Whoever keeps one that it was handed clones it.</summary>
public sealed class StateLocationVO
{
    public int Round { get; set; }
    public int Phase { get; set; }
    public int Step { get; set; }
    public int SubStep { get; set; }

    /// <summary>
    /// A shallow copy is a full one here, since the state is four ints.
    /// </summary>
    public StateLocationVO Clone() => (StateLocationVO)MemberwiseClone();

    /// <summary>Whether the indexes are the same; the general equality stays that of identity.</summary>
    public bool Equals(StateLocationVO? other) => other is not null && Compare(other) == 0;

    /// <summary>
    /// True for every sub-step of the step: 1,0,2,7 matches a StateLocation of 1,0,2.
    /// </summary>
    public bool IsStateLocation(StateLocation other) => CompareStep(other) == 0;

    public bool AfterStateLocation(StateLocation other) => CompareStep(other) > 0;

    public override string ToString() => $"Location {Round},{Phase},{Step},{SubStep}";

    public static bool operator <(StateLocationVO left, StateLocationVO right) => left.Compare(right) < 0;

    public static bool operator <=(StateLocationVO left, StateLocationVO right) => left.Compare(right) <= 0;

    public static bool operator >(StateLocationVO left, StateLocationVO right) => left.Compare(right) > 0;

    public static bool operator >=(StateLocationVO left, StateLocationVO right) => left.Compare(right) >= 0;

    /// <summary>
    /// Tuples compare from the left and the first difference decides, so 0,2,0,0 lies after
    /// 0,1,9,9.
    /// </summary>
    private int Compare(StateLocationVO other) =>
        (Round, Phase, Step, SubStep).CompareTo((other.Round, other.Phase, other.Step, other.SubStep));

    private int CompareStep(StateLocation other) => (Round, Phase, Step).CompareTo((other.Round, other.Phase, other.Step));
}
