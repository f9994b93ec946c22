/*
 * Spreads a player's non-zero strength bonuses, in list order, over a fixed set of renderers each
 * time the data is set.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;

/// <summary>The bonuses that change a player's strength, as many as it has room for.</summary>
public sealed class FieldPlayerStrengthBonusListView : View, IRenderer<List<FieldPlayerStrengthBonusVO>>
{
    public required IReadOnlyList<FieldPlayerStrengthBonusRenderer> bonusRenderers { get; init; }

    public List<FieldPlayerStrengthBonusVO>? Data
    {
        get;
        set
        {
            field = value;
            var shown = value?.FindAll(bonus => bonus.ValueInt != 0);
            foreach (var (index, renderer) in bonusRenderers.Index())
            {
                // With two bonuses left and four renderers, the last two get null and so drop what
                // they held; bonuses beyond the last renderer are not shown.
                renderer.Data = shown?.ElementAtOrDefault(index);
            }
        }
    }
}
