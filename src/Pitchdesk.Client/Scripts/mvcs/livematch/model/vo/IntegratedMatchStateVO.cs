using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A replayed state, kept so that the next replay can go on from it.</summary>
public sealed class IntegratedMatchStateVO
{
    public StateLocationVO nextStateLocation { get; set; } = new();
    public StateLocationVO currentStateLocation { get; set; } = new();
    public ObjectId? matchId { get; set; }
    public MatchStateVO state { get; set; } = null!;
}
