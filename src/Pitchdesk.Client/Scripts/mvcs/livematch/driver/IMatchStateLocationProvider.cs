using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.driver;

/// <summary>Tells where the playback of the match stands.</summary>
public interface IMatchStateLocationProvider
{
    /// <summary>The sub-step that was shown last; none before the first.</summary>
    StateLocationVO? Location { get; }
}
