/*
 * Turns the view's seen signal into a TrackTriggerSignal with the view's trigger type and
 * uniqueness flag, then marks the view as seen so that it stops signalling.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.view;

/// <summary>Reports its view's trigger, except while the tutorial plays on local data.</summary>
public sealed class TrackTriggerOnSeenMediator : Mediator<TrackTriggerOnSeenView>
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public TrackTriggerSignal TrackTriggerSignal { get; set; } = null!;

    protected override void OnRegister() => Listen(View.seenSignal, OnSeen);

    private void OnSeen()
    {
        // With mock data the view is not marked either, so the page can still report later.
        if (!TutorialModel.MockDataMode)
        {
            TrackTriggerSignal.Dispatch(new TriggerData { Type = View.trigger }, View.ensureUnique);
            View.MarkSeen();
        }
    }
}
