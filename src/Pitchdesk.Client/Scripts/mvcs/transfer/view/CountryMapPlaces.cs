namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>
/// Where each country lies on the transfer map, as fractions of the map from its bottom left, and its outline in a
/// unit square from the top left. They are rough, as on a hand-drawn map; Brazil sits in a corner across the ocean.
/// </summary>
public static class CountryMapPlaces
{
    private static readonly Dictionary<string, (float X, float Y)> Places = new()
    {
        ["GB"] = (0.22f, 0.74f),
        ["DK"] = (0.6f, 0.86f),
        ["NL"] = (0.46f, 0.68f),
        ["BE"] = (0.37f, 0.5f),
        ["DE"] = (0.64f, 0.58f),
        ["FR"] = (0.3f, 0.3f),
        ["CH"] = (0.54f, 0.3f),
        ["AT"] = (0.76f, 0.4f),
        ["ES"] = (0.19f, 0.1f),
        ["PT"] = (0.06f, 0.2f),
        ["BR"] = (0.9f, 0.14f),
    };

    private static readonly Dictionary<string, (float X, float Y)[]> Outlines = new()
    {
        ["GB"] = [(0.45f, 0), (0.6f, 0.1f), (0.55f, 0.3f), (0.7f, 0.45f), (0.75f, 0.7f), (0.9f, 0.85f), (0.6f, 0.9f), (0.3f, 1),
            (0.45f, 0.8f), (0.35f, 0.6f), (0.4f, 0.4f), (0.3f, 0.25f)],
        ["DK"] = [(0.3f, 0), (0.55f, 0.1f), (0.5f, 0.4f), (0.7f, 0.6f), (0.55f, 0.95f), (0.3f, 0.9f), (0.25f, 0.55f), (0.2f, 0.25f)],
        ["NL"] = [(0.3f, 0.1f), (0.7f, 0), (0.85f, 0.3f), (0.8f, 0.7f), (0.5f, 0.95f), (0.2f, 0.85f), (0.15f, 0.5f)],
        ["BE"] = [(0.1f, 0.3f), (0.5f, 0.1f), (0.85f, 0.3f), (0.95f, 0.7f), (0.7f, 0.9f), (0.4f, 0.75f), (0.15f, 0.6f)],
        ["DE"] = [(0.35f, 0), (0.6f, 0.05f), (0.75f, 0.15f), (0.85f, 0.45f), (0.7f, 0.6f), (0.8f, 0.85f), (0.6f, 1), (0.3f, 0.95f),
            (0.25f, 0.7f), (0.15f, 0.55f), (0.2f, 0.3f), (0.3f, 0.2f)],
        ["FR"] = [(0.5f, 0), (0.75f, 0.15f), (0.95f, 0.35f), (0.85f, 0.65f), (0.9f, 0.95f), (0.55f, 1), (0.2f, 0.9f), (0.3f, 0.65f),
            (0.05f, 0.4f), (0.25f, 0.3f)],
        ["CH"] = [(0.05f, 0.45f), (0.3f, 0.2f), (0.7f, 0.15f), (0.95f, 0.4f), (0.8f, 0.75f), (0.45f, 0.85f), (0.15f, 0.7f)],
        ["AT"] = [(0, 0.55f), (0.3f, 0.35f), (0.6f, 0.3f), (0.8f, 0.15f), (1, 0.3f), (0.95f, 0.6f), (0.6f, 0.75f), (0.2f, 0.7f)],
        ["ES"] = [(0.05f, 0.1f), (0.55f, 0.05f), (0.95f, 0.25f), (0.75f, 0.55f), (0.65f, 0.85f), (0.35f, 1), (0.15f, 0.85f), (0.1f, 0.5f)],
        ["PT"] = [(0.35f, 0), (0.75f, 0.05f), (0.7f, 0.4f), (0.8f, 0.6f), (0.6f, 1), (0.3f, 0.95f), (0.35f, 0.6f), (0.25f, 0.3f)],
        ["BR"] = [(0.3f, 0.05f), (0.6f, 0.1f), (0.95f, 0.35f), (0.8f, 0.6f), (0.6f, 0.95f), (0.4f, 0.85f), (0.3f, 0.6f), (0.05f, 0.45f),
            (0.1f, 0.2f)],
    };

    /// <summary>A country that the map does not know goes into the right-hand column, one below another.</summary>
    public static (float X, float Y) Of(string code, int index) =>
        Places.TryGetValue(code.ToUpperInvariant(), out var place) ? place : (0.92f, 0.9f - (0.12f * (index % 7)));

    public static (float X, float Y)[]? OutlineOf(string code) => Outlines.GetValueOrDefault(code.ToUpperInvariant());
}
