namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A place, of which an account knows only the country.</summary>
public sealed record Location
{
    public string city { get; init; } = "";

    public string country { get; init; } = "";

    public float? latitide { get; init; }

    public float? longditute { get; init; }
}
