namespace Pitchdesk.Engine;

/// <summary>A resource that arrives in the next frame.</summary>
public sealed class ResourceRequest<T> : Operation where T : class
{
    internal ResourceRequest()
    {
    }

    /// <summary>Absent until the request is done, and when there is no such resource.</summary>
    public T? Asset { get; internal set; }
}
