
namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;

/// <summary>What a link of one kind carries.</summary>
public abstract class ADeepLinkVO(DeepLinkTypes type)
{
    public DeepLinkTypes type { get; } = type;

    /// <summary>Whether the link holds the key with more than white space in it.</summary>
    protected static bool TryGetFilled(IReadOnlyDictionary<string, string> pairs, string key, out string value) =>
        pairs.TryGetValue(key, out value!) && !string.IsNullOrWhiteSpace(value);
}
