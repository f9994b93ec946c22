namespace Pitchdesk.Engine;

/// <summary>One attempt to fetch a bundle. Disposing it aborts it.</summary>
public interface IAssetBundleRequest : IDisposable
{
    bool IsDone { get; }

    long TotalBytes { get; }

    long DownloadedBytes { get; }

    string? Error { get; }

    /// <summary>The error is the connection's, not a refusal by the server.</summary>
    bool IsNetworkError { get; }

    /// <summary>Null after an error, and when the answer was no bundle.</summary>
    AssetBundle? Bundle { get; }
}
