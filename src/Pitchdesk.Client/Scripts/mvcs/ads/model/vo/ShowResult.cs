namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>How the showing of an advert ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
