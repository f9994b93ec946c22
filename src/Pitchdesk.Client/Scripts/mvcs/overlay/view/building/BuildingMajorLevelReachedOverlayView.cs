/*
 * Puts a confetti pause between the wish to close and the fade. OnClose hides the button, shows
 * the confetti and sets a timer, which calls the base OnClose after waitUntilCloseMs, 3000 by
 * default.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.building;

/// <summary>Celebrates a building's new major level; the close button sets off confetti before the overlay goes.</summary>
public sealed class BuildingMajorLevelReachedOverlayView : OverlayView<BuildingVO>
{
    private GameTimer.ITimer? _closing;

    public required SceneObject confetti { get; init; }

    public required Label headline { get; init; }

    public long waitUntilCloseMs { get; init; } = 3000;

    public override void OnClose()
    {
        closeButton?.SceneObject.SetActive(false);
        confetti.SetActive(true);
        // A second call while the timer runs keeps the first one, so the wait is neither restarted
        // nor doubled.
        _closing ??= GameTimer.AddTimer(GameTimer.Now + waitUntilCloseMs, base.OnClose);
    }

    protected override void Render(BuildingVO building) =>
        WidgetUtils.LocalizeLabel(headline, $"property_building_type_{StringUtil.CamelCaseToUnderScore($"{building.type}")}");

    protected override void OnDestroy()
    {
        // A timer still running would otherwise start the fade on a destroyed overlay.
        GameTimer.RemoveTimer(_closing);
        base.OnDestroy();
    }
}

public sealed class BuildingMajorLevelReachedOverlayMediator : OverlayMediator<BuildingVO, BuildingMajorLevelReachedOverlayView>;
