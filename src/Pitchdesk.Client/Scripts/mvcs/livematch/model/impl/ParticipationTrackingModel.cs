/*
 * Holds the live-reward participations and constants that others assign; both stay null until
 * then, so a reader has to allow for either being absent.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Generated.Tallis.Modules.Livereward;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.impl;

/// <inheritdoc cref="IParticipationTrackingModel"/>
public sealed class ParticipationTrackingModel : IParticipationTrackingModel
{
    public LiveParticipationsServerModel? Current { get; set; }

    public LiveRewardConstants? Constants { get; set; }
}
