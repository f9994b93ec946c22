using com.brambleworks.pitchdesk.mvcs.overlay.view;

namespace com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;

/// <summary>A field player's strength before and after a level-up.</summary>
public sealed class FieldPlayerLevelUpVO : FieldPlayerOverlayBaseVO
{
    public int lastStrength { get; init; }

    public int newStrength { get; set; }
}
