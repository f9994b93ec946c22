/*
 * Shows a position as text and as the colour of a plate. Both come from PositionOf, which the
 * lineup cell overrides to prefer the position in the lineup; the sort key is separate and
 * overridden on its own.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>A player's best position; a plate on the same object takes its line's colour. Sorts from the goal forwards.</summary>
public class FieldPlayerBestPositionRenderer : SortableLabelCell<FieldPlayerVO>
{
    public bool useShort { get; init; } = true;

    /// <summary>
    /// Positions not named here count as midfield, and None needs its own arm to stay out of that.
    /// </summary>
    public static Color ColorOf(FieldPosition position) => position switch
    {
        FieldPosition.Goalkeeper => Palette.Goalkeeper,
        FieldPosition.CenterBack or FieldPosition.LeftBack or FieldPosition.RightBack => Palette.Defence,
        FieldPosition.Striker or FieldPosition.LeftWing or FieldPosition.RightWing => Palette.Attack,
        FieldPosition.None => Palette.Muted,
        _ => Palette.Midfield,
    };

    protected virtual FieldPosition PositionOf(FieldPlayerVO player) => player.bestPosition;

    /// <summary>
    /// Negated, so a higher enum number sorts first: 9 becomes -9 and comes before -2.
    /// </summary>
    protected override IComparable KeyOf(FieldPlayerVO item) => -(int)item.bestPosition;

    protected override string TextOf(FieldPlayerVO item) => PositionOf(item) switch
    {
        FieldPosition.None => "",
        var position when useShort => FieldPlayerUtil.GetLocalizedShortPosition(position),
        var position => FieldPlayerUtil.GetLocalizedPosition(position),
    };

    protected override void UpdateData()
    {
        base.UpdateData();
        // Without a Box nothing is coloured; without a player the plate takes the colour of None.
        GetComponent<Box>()?.Color = ColorOf(Data is null ? FieldPosition.None : PositionOf(Data));
    }
}

/// <summary>Where the player stands in the lineup, or his best position while he is not in it.</summary>
public class FieldPlayerLineupPositionRenderer : FieldPlayerBestPositionRenderer
{
    protected override FieldPosition PositionOf(FieldPlayerVO player) =>
        player.position == FieldPosition.None ? player.bestPosition : player.position;

    /// <summary>
    /// Uses the lineup position itself, so a player outside the lineup sorts as None although his
    /// best position is shown.
    /// </summary>
    protected override IComparable KeyOf(FieldPlayerVO item) => -(int)item.position;
}
