/*
 * Switches each configured icon on when the list holds at least one reward of its kind, so two
 * rewards of one kind still light a single icon. A null list hides them all.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.cups;

/// <summary>An icon for each kind of reward that a cup pays, side by side.</summary>
public sealed class CupRewardListRenderer : Component, IRenderer<List<CupRewardVO>>
{
    public required IReadOnlyList<(CupRewardVO.Type Type, Widget Icon)> config { get; init; }

    public int spacing { get; init; } = 10;

    public List<CupRewardVO>? Data
    {
        get;
        set
        {
            field = value;
            foreach (var (kind, icon) in config)
            {
                icon.SceneObject.SetActive(value?.Any(reward => reward.type == kind) == true);
            }

            // Comes after the switching, and takes the icons in the order of config, hidden ones
            // included.
            DynamicButtonLayout.SpreadOut(config.Select(entry => entry.Icon), spacing);
        }
    }
}
