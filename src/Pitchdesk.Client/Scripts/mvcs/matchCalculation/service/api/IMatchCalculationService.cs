using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;

namespace com.brambleworks.pitchdesk.mvcs.matchCalculation.service.api;

/// <summary>The live match's road to whoever calculates it.</summary>
public interface IMatchCalculationService : IDisposable
{
    IPromise<MatchSnapshotVO> LoadMatchSnapShot(MatchVO match);

    /// <summary>Yields the timeline as it came, not yet cut into sub-steps.</summary>
    IPromise<GetMatchStateResult> CalculateMatch(MatchSnapshotVO snapshot);

    IPromise<CommitMatchInputResult> SendInput(MatchInput input, MatchVO match, StateLocationVO loc);

    IPromise<LiveMatchConstants> GetCurrentConstants(MatchVO match);
}
