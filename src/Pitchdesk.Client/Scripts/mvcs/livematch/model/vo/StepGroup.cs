namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>The heading under which a step of the match is shown.</summary>
public enum StepGroup
{
    None,
    Midfield,
    Assist,
    Goal,
    FreshnessLoss,
    StrengthLoss,
    Injuries,
    Substitution,
    PickASide,
    AttackAttempt = PickASide,
}
