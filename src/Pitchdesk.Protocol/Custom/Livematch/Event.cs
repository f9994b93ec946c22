using Generated.Tallis.Modules.Achievements;
using Generated.Tallis.Modules.Deck;

namespace Generated.Tallis.Modules.Livematch;

public partial class Event
{
    /// <summary>The amount by which the event changes a value; 0 for events that change none.</summary>
    public float GetValue() => DataCase switch
    {
        DataOneofCase.Goal => Goal.Points,
        DataOneofCase.StrengthChange => StrengthChange.Delta,
        DataOneofCase.ManaChange => ManaChange.Value,
        DataOneofCase.StressChange => StressChange.Value,
        DataOneofCase.FreshnessChange => FreshnessChange.Value,
        _ => 0,
    };
}
