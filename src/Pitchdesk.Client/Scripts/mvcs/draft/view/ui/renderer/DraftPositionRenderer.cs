/*
 * Setting Data builds a localization key from a position name and has the label show its text. The
 * name comes from the player himself once the entry has the required scouting level, and from the
 * injected provider before that. A null entry leaves the label's old text standing.
 */
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The part of the team before scouting, the exact position after.</summary>
public sealed class DraftPositionRenderer : LabelRenderer, IRenderer<DraftPlayerEntryVO>, IInjectableListElement
{
    public delegate string RoughPositionProvider(DraftPlayerEntryVO entry);

    [Inject] public RoughPositionProvider GetRoughPosition { get; set; } = null!;

    public int requiredScoutings { get; init; } = 1;

    public DraftPlayerEntryVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            // Only the exact position is converted to underscore form; the provider's text goes
            // into the key as it is, so it must already fit there.
            var position = value.HasScoutingLevel(requiredScoutings)
                ? $"{value.fieldPlayer.bestPosition}".CamelCaseToUnderScore()
                : GetRoughPosition(value);
            WidgetUtils.LocalizeLabel(label, $"property_fieldplayer_position_{position}_short");
        }
    }
}
