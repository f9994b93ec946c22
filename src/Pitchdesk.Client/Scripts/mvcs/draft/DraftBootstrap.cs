/*
 * Starts the draft screen's context after the base class has done its own part of the creation.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.draft.config;

namespace com.brambleworks.pitchdesk.mvcs.draft;

/// <summary>The root of the draft screen.</summary>
public sealed class DraftBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<DraftContext>();
    }
}
