/*
 * Gives offline lineup services their default answers. Derived classes must supply the lineup
 * itself and may replace the formations and the club snapshot. The other answers are fixed: saving
 * succeeds without effect, and the rest is rejected.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.impl;

/// <summary>The base of the lineup services that work without a server: nothing is saved, and there is no history.</summary>
public abstract class OfflineLineupService : ILineupService
{
    public virtual IPromise<List<FormationVO>> LoadAllFormations() => NeedsServer<List<FormationVO>>();

    public abstract IPromise<LineupVO?> LoadLineup(ClubVO club);

    public IPromise<LineupVO> LoadLineupSnapShot(ClubVO club, List<FieldPlayerVO> fieldPlayer) => NeedsServer<LineupVO>();

    public virtual IPromise<ClubSnapshotVO> LoadClubSnapShot(ObjectId clubId) => NeedsServer<ClubSnapshotVO>();

    /// <summary>
    /// Resolves at once and stores nothing, so callers carry on as they would after a successful
    /// save.
    /// </summary>
    public IPromise SetLineup(LineupVO lineup) => Promise.Resolved();

    public IPromise<LineupVO> RevertLineup(LineupVO lineup) => NeedsServer<LineupVO>();

    /// <summary>
    /// Hands back a rejected promise instead of throwing, so the caller's rejection handler gets
    /// the error.
    /// </summary>
    private static IPromise<T> NeedsServer<T>() => Promise.Rejected<T>(new NotSupportedException("Only the server can answer this."));
}
