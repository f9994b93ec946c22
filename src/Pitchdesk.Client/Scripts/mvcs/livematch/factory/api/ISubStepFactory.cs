using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.factory.api;

/// <summary>Cuts the server's steps into the timed beats that the views show and the replay applies.</summary>
public interface ISubStepFactory
{
    /// <summary>Completes the calculation in place and returns it.</summary>
    Calculation CreateSubSteps(Calculation calculation, MatchSnapshotVO snapshot, Side mySide, LiveMatchConstants props);
}
