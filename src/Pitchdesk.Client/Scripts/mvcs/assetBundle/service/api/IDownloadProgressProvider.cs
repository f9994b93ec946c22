using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;

/// <summary>The progress of a download, whose amounts are mebibytes.</summary>
public interface IDownloadProgressProvider : IProgressProvider
{
    bool IsDone();
}
