/*
 * Starts a BoosterPackShopContext when the view is created, once the base class has done its own
 * creation work.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.inventory;

/// <summary>The root of the pack shop.</summary>
public sealed class BoosterPackShopBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<BoosterPackShopContext>();
    }
}
