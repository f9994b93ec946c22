using Generated.Tallis.Modules.Livereward;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>The points earned by watching matches live, and what they lead to.</summary>
public interface IParticipationTrackingModel
{
    LiveParticipationsServerModel? Current { get; set; }

    LiveRewardConstants? Constants { get; set; }
}
