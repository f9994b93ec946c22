namespace com.brambleworks.pitchdesk.mvcs.analytics.model.vo;

/// <summary>A pattern of tutorial events. A wildcard counts only on the left of a comparison.</summary>
public sealed record TutorialAnalyticsConfigurationVO(string? action, string? tutorialId, string? stepId)
{
    public const string ANY = "*";

    public bool Equals(TutorialAnalyticsConfigurationVO? other) =>
        other is not null && Matches(action, other.action) && Matches(tutorialId, other.tutorialId) && Matches(stepId, other.stepId);

    public override int GetHashCode() =>
        new[] { action, tutorialId, stepId }.Aggregate(17, (hash, text) => unchecked((hash * 31) + (text?.GetHashCode() ?? 0)));

    private static bool Matches(string? pattern, string? text) => pattern == ANY || pattern == text;
}
