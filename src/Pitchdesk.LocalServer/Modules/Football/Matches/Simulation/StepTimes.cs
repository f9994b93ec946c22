namespace Pitchdesk.LocalServer;

/// <summary>How long the steps of a match last, in milliseconds.</summary>
internal static class StepTimes
{
    public const int Opening = 11_000;
    public const int KickOff = 1_500;

    /// <summary>The client spends this long presenting a duel before it offers the cards.</summary>
    public const int DuelIntro = 4_500;

    public const int CardWindow = 3_000;
    public const int CardReveal = 2_000;
    public const int DuelResult = 2_500;
    public const int LaneWindow = 4_000;
    public const int Counter = 1_500;
    public const int PlayStopped = 1_500;
    public const int ShotWindow = 7_000;
    public const int Goal = 7_500;
    public const int Miss = 5_300;

    /// <summary>What is left of a window when no person has anything to choose in it.</summary>
    public const int NoChoice = 1_000;

    public const int HalfTimeWhistle = 2_000;
    public const int BreakStart = 1_500;
    public const int PlayerValues = 6_000;
    public const int Incident = 3_000;
    public const int Break = 25_000;
    public const int ShootoutFrame = 2_500;
    public const int Penalty = 1_400;
    public const int FinalWhistle = 5_000;
}
