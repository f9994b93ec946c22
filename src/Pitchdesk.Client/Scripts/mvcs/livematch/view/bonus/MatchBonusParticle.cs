/*
 * Fills the label of one flying bonus with its signed value and the short localized name of its
 * position group, and colours box and text by the sign.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>A bonus on its way from its row to the summary.</summary>
public sealed class MatchBonusParticle : Component
{
    public required Label positionLabel { get; init; }

    public void Init(MatchBonus bonus)
    {
        var group = VellLocalization.Get($"live_match_effect_target_{StringUtil.CamelCaseToUnderScore($"{bonus.Group}")}_short");
        // The format has no section for zero, so zero uses the first and reads +0.
        positionLabel.Text = $"{bonus.Value:+0;-0} {group}";
        (GetComponent<Box>()!.Color, positionLabel.Color) = bonus.Value < 0
            ? (Palette.Opponent, Palette.Text) : (Palette.OwnSide, Palette.Ink);
    }
}
