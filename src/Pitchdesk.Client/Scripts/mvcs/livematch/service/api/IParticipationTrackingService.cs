using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Livereward;
using Pitchdesk.Mvcs;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.service.api;

/// <summary>Reports that a match was watched live, and follows the points that this earns.</summary>
public interface IParticipationTrackingService : IDisposable
{
    IPromise<LiveRewardConstants> LoadConstants();

    /// <summary>Yields whether this match completed the reward.</summary>
    IPromise<bool> TrackParticipation(MatchVO match);

    IPromise<LiveParticipationsServerModel> GetParticipations();
}
