/*
 * Starts its work in the constructor: a web address is read from the cache file if there is one,
 * else downloaded into memory, while any other address leaves no task and counts as done at once.
 * The state members all read that one task, so callers poll IsDone and then take Bundle. The first
 * read of Bundle unpacks the bytes and only then writes or deletes the cache file.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pitchdesk.Engine;

/// <summary>Fetches a bundle from a web address, through the cache. Any other address gives the built-in bundle of that name.</summary>
public sealed class AssetBundleRequest : IAssetBundleRequest
{
    private static readonly HttpClient Client = new();

    private readonly CancellationTokenSource _abort = new();
    private readonly string _name;
    private readonly string _cacheFile;
    private readonly Task<byte[]>? _download;

    private AssetBundleRequest(string name, string url, int cacheVersion)
    {
        _name = name;

        // Hashed, because the name comes from the server and must not choose where the file goes.
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{url}#{cacheVersion}")));
        _cacheFile = Path.Combine(Application.CachePath, $"{key}.bundle");
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            // Reading from the cache counts no bytes, so TotalBytes and DownloadedBytes stay 0 on
            // that path.
            _download = File.Exists(_cacheFile) ? File.ReadAllBytesAsync(_cacheFile) : Download(address, _abort.Token);
        }
    }

    public bool IsDone => _download?.IsCompleted ?? true;

    public long TotalBytes { get; private set; }

    public long DownloadedBytes { get; private set; }

    public string? Error => _download is { IsCanceled: true } ? "Request aborted" : _download?.Exception?.InnerException?.Message;

    /// <summary>
    /// A 404 carries a status code and gives false; a connection that fails before any answer has
    /// none and gives true.
    /// </summary>
    public bool IsNetworkError => Error is not null && _download?.Exception?.InnerException is not HttpRequestException { StatusCode: not null };

    public AssetBundle? Bundle => field ??= _download is null ? AssetBundle.BuiltIn(_name) : Unpack(_download);

    public static IAssetBundleRequest Send(string name, string url, int cacheVersion) => new AssetBundleRequest(name, url, cacheVersion);

    public void Dispose() => _abort.Cancel();

    private async Task<byte[]> Download(Uri address, CancellationToken abort)
    {
        // Returns once the headers are in, so that DownloadedBytes can grow while the body
        // arrives. TotalBytes stays 0 if the server states no length.
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abort).ConfigureAwait(false);
        TotalBytes = response.EnsureSuccessStatusCode().Content.Headers.ContentLength ?? 0;
        using var body = await response.Content.ReadAsStreamAsync(abort).ConfigureAwait(false);
        using var content = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, abort).ConfigureAwait(false) is > 0 and var count)
        {
            content.Write(buffer, 0, count);
            DownloadedBytes = content.Length;
        }

        return content.ToArray();
    }

    // Only what unpacks stays in the cache.
    private AssetBundle? Unpack(Task<byte[]> download)
    {
        var bundle = download.IsCompletedSuccessfully ? AssetBundle.FromArchive(_name, download.Result) : null;
        if (bundle is null)
        {
            // Without this, a damaged cache file would be read again by each later request for the
            // same address and version.
            Log.Guard(() => File.Delete(_cacheFile));
        }
        else if (!File.Exists(_cacheFile))
        {
            Log.Guard(() => PrivateFiles.WriteAtomically(_cacheFile, download.Result));
        }

        return bundle;
    }
}
