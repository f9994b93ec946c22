/*
 * Draws one chemistry slot as a row of pips on a plate. Render takes the slot and whether it
 * counts in the lineup, and sets everything anew on each call, so it keeps no state between calls.
 * A null slot has weight 0, which hides the pips and the plate.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>A player's chemistry towards one side: a pip for each point of weight, lit while it counts in the lineup.</summary>
public sealed class ChemistryRenderer : Component
{
    private const float LockedAlpha = 0.2f;

    public required Widget[] weights { get; init; }

    public Widget? background { get; init; }

    public Color spriteActiveColor { get; init; } = Palette.Ink;

    public Color spriteInactiveColor { get; init; } = Palette.Muted;

    public Color backgroundActiveColor { get; init; } = Palette.OwnSide;

    public Color backgroundInactiveColor { get; init; } = Palette.Line;

    public void Render(SkillSlot? slot, bool activeInLineup)
    {
        var (weight, isUnlocked) = (slot?.Chemistry?.Weight ?? 0, slot is { Active: true });
        var counts = isUnlocked && activeInLineup;
        foreach (var (index, pip) in weights.Index())
        {
            // A weight of 2 shows the first two pips. A weight above the number of pips shows them
            // all.
            pip.SceneObject.SetActive(index < weight);
            pip.Color = counts ? spriteActiveColor : spriteInactiveColor;
        }

        background.TrySetActive(weight > 0);
        // Colour and alpha answer different questions: an unlocked slot that does not count has
        // the inactive colour at full alpha, while a locked one drops to 0.2.
        background?.Color = (counts ? backgroundActiveColor : backgroundInactiveColor).WithAlpha(isUnlocked ? 1 : LockedAlpha);
    }
}
