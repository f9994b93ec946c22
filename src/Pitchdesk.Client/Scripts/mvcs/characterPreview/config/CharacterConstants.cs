using Pitchdesk.Client.Art;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>The looks that the preview offers whatever the server's configuration says.</summary>
public static class CharacterConstants
{
    public static IReadOnlyList<string> BodyTypes { get; } = ["Body_Default", "Body_Athletic", "Body_Skinny"];

    public static IReadOnlyList<string> StarAssets { get; } = [.. Footballers.StarNames];
}
