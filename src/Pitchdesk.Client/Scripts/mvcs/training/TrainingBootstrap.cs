/*
 * Runs the base class's creation first and then starts a TrainingContext, which sets up the
 * screen's bindings.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.training.config;

namespace com.brambleworks.pitchdesk.mvcs.training;

/// <summary>The root of the training screen.</summary>
public sealed class TrainingBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<TrainingContext>();
    }
}
