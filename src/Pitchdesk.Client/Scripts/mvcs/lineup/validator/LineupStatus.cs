namespace com.brambleworks.pitchdesk.mvcs.lineup.validator;

/// <summary>The verdict on a lineup. Validation gives one value: the first check that fails.</summary>
[Flags]
public enum LineupStatus
{
    Unknown = 0,
    Valid = 1,
    TooFewPlayers = 2,
    TooManyPlayers = 4,
    Critical = TooManyPlayers,
    MissingGoalKeeper = 8,
    MissingAttacker = 16,
    MissingMidfielder = 32,
    MissingDefender = 64,
    InjuredPlayer = 128,
    SuspendedPlayer = 256,
    UnbalancedGoalKeeper = 512,
    UnbalancedAttacker = 1024,
    UnbalancedMidfielder = 2048,
    UnbalancedDefender = 4096,
}
