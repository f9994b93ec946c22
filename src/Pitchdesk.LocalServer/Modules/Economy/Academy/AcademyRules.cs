using Generated.Tallis.Modules.Academy;
using FloatRange = Generated.Tallis.Types.FloatRange;

namespace Pitchdesk.LocalServer;

/// <summary>How good youths are, how long a draft and a period last, and what the action cards are worth.</summary>
public sealed record AcademyRules(
    ConstantsServerModel Constants,
    int DraftHours,
    int PeriodHours,
    int StarterYouths,
    FloatRange StrengthLead,
    FloatRange PotentialLead,
    AcademyRules.CardGrade[] Cards)
{
    public static AcademyRules Current => DataFiles.Load<AcademyRules>("academy");

    public sealed record CardGrade(YouthActionQuality Quality, double Weight, Dictionary<YouthActionType, double> Values);
}
