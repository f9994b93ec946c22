/*
 * Writes a player's level with the maximum into a label whenever Data is set.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ui.renderer;

/// <summary>A player's level over the highest level.</summary>
public sealed class MatchStatisticLevelRenderer : LabelRenderer, IRenderer<FieldPlayerVO>, IInjectableListElement
{
    [Inject] public MaxLevelProvider GetMaxLevel { get; set; } = null!;

    public FieldPlayerVO? Data
    {
        get;
        // The maximum is read only here, so the provider must be injected before a player is set,
        // and a later change of it shows only after Data is set again.
        set
        {
            field = value;
            label.Text = value is null ? "" : FieldPlayerUtil.FormatLevel(value.level, GetMaxLevel());
        }
    }
}
