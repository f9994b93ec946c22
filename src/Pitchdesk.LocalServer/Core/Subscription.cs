using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>How a module builds one of its models for an account. No model means a revocation.</summary>
internal sealed record ModelSource(Address Address, Func<string, IMessage?> Build, bool IsPublic, bool IsConstant)
{
    /// <summary>A model that no module offers, which is revoked at once and not kept.</summary>
    public static ModelSource Unoffered(Address address) => new(address, _ => null, IsPublic: false, IsConstant: false) { IsOffered = false };

    public bool IsOffered { get; private init; } = true;
}

/// <summary>One session's interest in one model: what it was last sent, and the documents that went into that.</summary>
internal sealed class Subscription(ModelSource source)
{
    public ModelSource Source => source;

    public HashSet<DocumentId> Inputs { get; } = [];

    public bool IsAnswered { get; set; }

    public ByteString? Sent { get; set; }
}
