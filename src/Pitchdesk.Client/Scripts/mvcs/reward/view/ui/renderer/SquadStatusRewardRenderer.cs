/*
 * Shows one squad value, chosen by mode, as a signed number. Has and Render both go through
 * DeltaOf, so a missing status and an unchanged value alike hide the object.
 */
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;

/// <summary>One of the changes that a reward makes to the squad's condition, with its sign.</summary>
public sealed class SquadStatusRewardRenderer : RewardAspectRenderer
{
    /// <summary>
    /// Numbering starts at 1, so a zero value names no mode and DeltaOf returns 0 for it.
    /// </summary>
    public enum Mode
    {
        XpAbsolute = 1,
        FormLevel,
        MoraleLevel,
        FreshnessLevel,
    }

    public required Label amount { get; init; }

    public required Mode mode { get; init; }

    protected override bool Has(RewardVO reward) => DeltaOf(reward) != 0;

    /// <summary>
    /// The two-part format forces a plus sign: 3 reads "+3" and -2 reads "-2".
    /// </summary>
    protected override void Render(RewardVO reward) => amount.Text = $"{DeltaOf(reward):+0;-0}";

    private int DeltaOf(RewardVO reward) => reward.squadStatusReward is not { } status ? 0 : mode switch
    {
        Mode.XpAbsolute => status.IncXpAbsolute,
        Mode.FormLevel => status.IncFormLevel,
        Mode.MoraleLevel => status.IncMoraleLevel,
        Mode.FreshnessLevel => status.IncFreshnessLevel,
        _ => 0,
    };
}
