/*
 * Holds the rating settings as plain values without checks: limits for age and competition, a
 * maximum for youth players, the text of a formula, and a record for each factor.
 */
namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;

/// <summary>The parameters by which squad dynamics are rated.</summary>
public sealed class SquadDynamicConfigurationVO
{
    public double ageOptimal { get; set; }

    public double ageMinDeviation { get; set; }

    public double ageMaxDeviation { get; set; }

    public double competitionMinValue { get; set; }

    public double competitionMaxValue { get; set; }

    public double youthplayersMax { get; set; }

    public string formulaCompetitionSum { get; set; } = "";

    /// <summary>
    /// Starts as an empty list, so it can be looped over before it is filled.
    /// </summary>
    public List<SquadDynamicFieldsProperties> fields { get; set; } = [];
}

/// <summary>The parameters of one factor.</summary>
public sealed record SquadDynamicFieldsProperties(string key, int influence, int min, int max, string formula, float? targetValue);
