namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

/// <summary>The moments of a match that have a sound. Attacker and defender name the own club's role.</summary>
public enum MatchSoundTypes
{
    Unknown,
    AttackerGoalScored,
    AttackerGoalMissed,
    DefenderGoalAvoided,
    DefenderGoalConceded,
    Injury,
    Kickoff,
    End,
}
