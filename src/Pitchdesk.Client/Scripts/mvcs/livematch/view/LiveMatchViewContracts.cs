using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>A view that is drawn once for each sub-step of the match.</summary>
public interface ILiveMatchSubStepView
{
    void Reset();

    void SetStep(MatchMoment moment);
}

/// <summary>A view that is drawn once for each step of the match, at its first sub-step.</summary>
public interface ILiveMatchStepView : ILiveMatchSubStepView;

/// <summary>A view that is drawn when the snapshot arrives, and again when the match starts and ends.</summary>
public interface ILiveMatchView
{
    void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub);
}
