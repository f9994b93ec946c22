namespace com.brambleworks.pitchdesk.mvcs.deeplinking.model;

/// <summary>One opened link: its query as it came and the query's pairs, decoded.</summary>
public sealed record DeepLinkActivation(string RawQuery, IReadOnlyDictionary<string, string> Pairs);
