using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pitchdesk.Content;

/// <summary>
/// The news that ships with the game, from content/news. Each article appears a number of hours after the manager
/// signed up, so a new manager finds a few and more arrive as the season goes on.
/// </summary>
public static class NewsArticles
{
    private static readonly Lazy<IReadOnlyList<NewsArticle>> All = new(Read, LazyThreadSafetyMode.PublicationOnly);

    public static IReadOnlyList<NewsArticle> Articles => All.Value;

    private static IReadOnlyList<NewsArticle> Read()
    {
        using var stream = EmbeddedFile.Open("News/Articles");
        return JsonSerializer.Deserialize<List<NewsArticle>>(stream, new JsonSerializerOptions { PropertyNameCaseInsensitive = true })
            ?? throw new InvalidDataException("The news file is empty.");
    }
}

/// <summary>One bundled article. Its texts are keyed by language code ("En").</summary>
public sealed record NewsArticle
{
    public required string Id { get; init; }

    public double HoursAfterSignUp { get; init; }

    public string? Style { get; init; }

    public bool ShowAsOverlay { get; init; }

    /// <summary>The name of a look of the game's that shows the article on the home screen and as a pop-up.</summary>
    public string? Look { get; init; }

    /// <summary>How long after it appears the article stops being offered as a pop-up.</summary>
    public double? ExpiresAfterHours { get; init; }

    public Dictionary<string, string> Header { get; init; } = [];

    public Dictionary<string, string> SubHeadline { get; init; } = [];

    public Dictionary<string, string> Body { get; init; } = [];

    [JsonIgnore]
    public long OffsetMilliseconds => Milliseconds(HoursAfterSignUp);

    [JsonIgnore]
    public long? ExpiryOffsetMilliseconds => ExpiresAfterHours is { } hours ? OffsetMilliseconds + Milliseconds(hours) : null;

    private static long Milliseconds(double hours) => (long)(hours * TimeSpan.MillisecondsPerHour);
}
