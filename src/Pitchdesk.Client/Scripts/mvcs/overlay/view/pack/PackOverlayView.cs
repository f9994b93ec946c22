/*
 * Passes the earned pack on to a renderer that is supplied from outside, so how a pack looks is
 * decided there and not in this view.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.pack;

/// <summary>Shows an earned pack.</summary>
public sealed class PackOverlayView : OverlayView<BoosterPackVO>
{
    public required IRenderer<BoosterPackVO> pack { get; init; }

    protected override void Render(BoosterPackVO earned) => pack.Data = earned;
}

public sealed class PackOverlayMediator : OverlayMediator<BoosterPackVO, PackOverlayView>;
