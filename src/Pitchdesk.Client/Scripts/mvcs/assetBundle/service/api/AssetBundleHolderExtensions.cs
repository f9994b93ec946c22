namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;

/// <summary>Waiting for a bundle.</summary>
public static class AssetBundleHolderExtensions
{
    /// <summary>Calls one of the two, once; at once when the holder is done.</summary>
    public static void WhenDone(this IAssetBundleHolder holder, Action onLoaded, Action<string> onFailed)
    {
        if (holder.Error is { } error)
        {
            onFailed(error);
        }
        else if (holder.IsDone())
        {
            onLoaded();
        }
        else
        {
            holder.OnFinished.AddOnce(Finish);
            holder.OnFailed.AddOnce(Fail);
        }

        void Finish(IAssetBundleHolder _)
        {
            holder.OnFailed.RemoveListener(Fail);
            onLoaded();
        }

        void Fail(string text)
        {
            holder.OnFinished.RemoveListener(Finish);
            onFailed(text);
        }
    }
}
