/*
 * Starts an OpenPackContext when the view is created, once the base class has done its own
 * creation work.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.inventory;

/// <summary>The root of the packs screen.</summary>
public sealed class OpenBoosterPackBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<OpenPackContext>();
    }
}
