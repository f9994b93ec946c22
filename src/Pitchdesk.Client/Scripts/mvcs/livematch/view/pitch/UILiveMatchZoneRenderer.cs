/*
 * Turns the two lineups' average strengths in one lane into a text, a colour and an opacity.
 * LiveMatchZonesView passes lineups on the own step and plain zeros on a reset, and both ways end
 * in the overload that takes numbers.
 */
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using AttackLane = Generated.Tallis.Modules.Lineup.AttackLane;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>One lane of the pitch, washed in the colour of the side that is stronger there.</summary>
public sealed class UILiveMatchZoneRenderer : Component
{
    private const float MaxDifference = 5;
    private const float FullWash = 0.3f;

    public required Box area { get; init; }
    public required Label label { get; init; }
    public required AttackLane lane { get; init; }
    public required PositionGroup myPositionGroup { get; init; }
    public required PositionGroup oppPositionGroup { get; init; }

    public bool withSupport { get; init; } = true;

    public bool average { get; init; }

    /// <summary>
    /// The teams face each other, so the opponent's lane is flipped to mean the same strip of
    /// grass.
    /// </summary>
    public void Render(LiveMatchConstants constants, LineupVO mine, LineupVO theirs) => Render(
        LiveMatchUtil.GetAverageStrength(constants, mine, myPositionGroup, lane, withSupport, average),
        LiveMatchUtil.GetAverageStrength(constants, theirs, oppPositionGroup, LineupUtil.FlipLane(lane), withSupport, average));

    public void Render(float myStrength, float oppStrength)
    {
        // 62 against 59 leads by 0.6 and gives an opacity of 0.18; 50 against 60 is held at -1 and
        // gives the full 0.3 in the opponent's colour. Equal strengths give 0, so no wash shows.
        var lead = Math.Clamp((myStrength - oppStrength) / MaxDifference, -1, 1);
        label.Text = $"{myStrength:0}/{oppStrength:0}";
        area.Color = lead < 0 ? Palette.Opponent : Palette.OwnSide;
        area.FillOpacity = Math.Abs(lead) * FullWash;
    }
}
