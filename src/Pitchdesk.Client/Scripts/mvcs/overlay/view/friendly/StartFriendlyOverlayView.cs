/*
 * Offers the kinds of friendly as tiles. Rendering hands HandleStart to the tiles in the view, and
 * a pressed tile calls it back with its own type.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.friendly;

/// <summary>Lets the manager choose how hard his friendly is to be.</summary>
public sealed class StartFriendlyOverlayView : OverlayView<StartFriendlyOverlayParameter.Data>
{
    protected override void Render(StartFriendlyOverlayParameter.Data data) =>
        GetComponentsInChildren<UIStartFriendlyTile>().ForEach(tile => tile.Init(HandleStart));

    private void HandleStart(FriendlyType type)
    {
        // Without a parameter or a callback the choice goes nowhere, and the overlay still closes.
        Parameter?.OverlayDataVO.callback?.Invoke(type);
        OnClose();
    }
}

public sealed class StartFriendlyOverlayMediator : OverlayMediator<StartFriendlyOverlayParameter.Data, StartFriendlyOverlayView>;
