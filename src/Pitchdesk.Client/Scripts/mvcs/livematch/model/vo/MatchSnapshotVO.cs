using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>Both clubs as they stood when the server calculated the match. Its id is the match's.</summary>
public sealed class MatchSnapshotVO : BaseVO
{
    public MatchVO match { get; set; } = null!;
    public MatchSnapshotClubVO clubHome { get; set; } = null!;
    public MatchSnapshotClubVO clubGuest { get; set; } = null!;
    public LiveMatchConstants? constants { get; set; }
    public SpecialEventVO[] specialEvents { get; set; } = [];

    /// <summary>Whether it came from the server rather than being put together here.</summary>
    public bool IsPersistedIndatabase => updateTimeStamp.HasValue && id is not null;
}
