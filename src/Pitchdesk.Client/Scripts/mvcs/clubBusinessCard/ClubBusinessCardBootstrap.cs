/*
 * Starts a ClubBusinessCardContext when the component is created, once the base class has done its
 * own creation work.
 */
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.config;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.clubBusinessCard;

/// <summary>The root of a club's card.</summary>
public sealed class ClubBusinessCardBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<ClubBusinessCardContext>();
    }
}
