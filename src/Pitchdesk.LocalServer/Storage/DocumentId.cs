namespace Pitchdesk.LocalServer;

/// <summary>Names one document, or without a key the list of keys of a kind.</summary>
internal readonly record struct DocumentId(string Kind, string? Key);
