namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>The kits that come with the game, and the one that stands in when a download fails.</summary>
public sealed record JerseyResolverConfiguration(string[] localKits, string defaultKit)
{
    public const string ResourceKey = "config/JerseyResolverConfiguration";
}
