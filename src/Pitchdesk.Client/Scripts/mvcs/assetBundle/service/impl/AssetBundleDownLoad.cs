/*
 * Downloads one bundle in a routine that Revalidate starts. Each round sends a request, waits
 * until it finishes or stops moving, and lets TakeOutcome set Bundle or Error, or leave both empty
 * for another round. Once one is set, the routine ends and dispatches the matching signal. Whoever
 * comes later must check Bundle and Error first, as WhenDone does.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;

/// <summary>Downloads one bundle. It waits out network errors, tries again after a few refusals and restarts when stalled.</summary>
public sealed class AssetBundleDownLoad : IAssetBundleHolder
{
    private const int MaxRetries = 3;
    private const float RetryFactor = 1.5f;
    private const float MaxRetryDelay = 20;
    private const float StallSeconds = 4;
    private const int Kibi = 1024;

    private readonly int _version;
    private readonly string _url;
    private readonly Sender _send;
    private IAssetBundleRequest? _request;
    private bool _isDownloading;
    private int _tries;
    private float _retryDelay = 1;
    private bool _failedToGetContent;

    public AssetBundleDownLoad(string name, int version, string url, Sender send)
    {
        if (string.IsNullOrEmpty(url))
        {
            throw new ArgumentException("Parameter url cannot be null");
        }

        (Name, _version, _url, _send) = (name, version, url, send);
        Revalidate();
    }

    public delegate IAssetBundleRequest Sender(string name, string url, int cacheVersion);

    public string Name { get; }

    public Signal<IAssetBundleHolder> OnFinished { get; } = new();

    public Signal<string> OnFailed { get; } = new();

    /// <summary>
    /// A bundle destroyed elsewhere reads as null, so IsDone turns false again and Revalidate can
    /// fetch it anew.
    /// </summary>
    public AssetBundle? Bundle { get => field is { IsDestroyed: false } ? field : null; private set; }

    public string? Error { get; private set; }

    public bool IsDone() => Bundle is not null || Error is not null;

    public float GetProgress() => Bundle is not null ? 1 : _request is { TotalBytes: > 0 } at ? (float)at.DownloadedBytes / at.TotalBytes : 0;

    public void GetProgress(out float total, out float current) =>
        (total, current) = (Mebibytes(_request?.TotalBytes ?? 0), Mebibytes(_request?.DownloadedBytes ?? 0));

    public void Revalidate()
    {
        // One routine at a time, and none while a live bundle is held. The old error must go, or
        // IsDone would end the loop before its first request.
        if (!_isDownloading && Bundle is null)
        {
            (_isDownloading, Error) = (true, null);
            GameTimer.AddRoutine(DownLoad());
        }
    }

    /// <summary>
    /// The first division drops the remainder: 1,572,864 bytes give 1536 and then 1.5, while 1023
    /// bytes give 0.
    /// </summary>
    private static float Mebibytes(long bytes) => (float)(bytes / Kibi) / Kibi;

    private IEnumerator DownLoad()
    {
        while (!IsDone())
        {
            // Refusals shift the cache version: version 7 is requested as 9 after two of them, and
            // as 7 again once a stall resets the count.
            var request = _request = _send(Name, _url, _version + _tries);
            yield return WaitWhileMoving(request);
            _request = null;
            var waitsFirst = TakeOutcome(request);
            request.Dispose();
            if (waitsFirst)
            {
                yield return Wait.RealSeconds(_retryDelay);
                _retryDelay = Math.Min(MaxRetryDelay, _retryDelay * RetryFactor);
            }
        }

        // Cleared before the signals, so that a listener can call Revalidate and start a new
        // routine.
        _isDownloading = false;
        if (Error is null)
        {
            OnFinished.Dispatch(this);
        }
        else
        {
            OnFailed.Dispatch($"Could not Download Asset Bundle after {_tries} tries. Error: {Error}");
        }
    }

    private static IEnumerator WaitWhileMoving(IAssetBundleRequest request)
    {
        // Starting at -1 ensures one wait even before the first byte. Counts of 0, 500 and 500 at
        // successive checks end the loop after two waits.
        for (long seen = -1; !request.IsDone && request.DownloadedBytes != seen;)
        {
            seen = request.DownloadedBytes;
            var nextCheck = Time.UtcNow.AddSeconds(StallSeconds);
            yield return Wait.Until(() => request.IsDone || Time.UtcNow >= nextCheck);
        }
    }

    /// <returns>Whether to wait before the next attempt.</returns>
    private bool TakeOutcome(IAssetBundleRequest request)
    {
        switch (request)
        {
            // Still unfinished means that it stalled, so the next request goes out at once with
            // fresh counts.
            case { IsDone: false }:
                (_tries, _failedToGetContent) = (0, false);
                return false;
            case { Error: null, Bundle: { } bundle }:
                Bundle = bundle;
                return false;
            // Success without a bundle is repeated at once, but a second time ends in the default
            // case unless a stall came between.
            case { Error: null } when !_failedToGetContent:
                (_tries, _failedToGetContent) = (0, true);
                return false;
            // Stands before the counting case, so network errors use up no try and are repeated
            // without limit.
            case { IsNetworkError: true }:
            // Counting from 0, three refusals lead to another attempt; the fourth finds 3 and
            // becomes the error.
            case { Error: not null } when _tries++ < MaxRetries:
                return true;
            default:
                Error = request.Error ?? "Could not get Content from asset bundle request";
                return false;
        }
    }
}
