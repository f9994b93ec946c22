/*
 * Render asks for as many top players as there are slots, gives each slot the player at its own
 * index, and writes the whole squad's size into the label.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.squad.view;

/// <summary>Hands the strongest players to its slots, and says how large the squad is.</summary>
public sealed class TopPlayersView : View
{
    public required IReadOnlyList<SceneObject> Slots { get; init; }

    public required Label SquadSize { get; init; }

    public void Render(List<FieldPlayerVO> players)
    {
        var best = players.GetTopFieldPlayers(Slots.Count);
        foreach (var (index, slot) in Slots.Index())
        {
            // With 3 players for 5 slots, indexes 3 and 4 are switched off.
            slot.SetActive(index < best.Length);
            // Inactive slots are sent their data too, which past the end of best is the default,
            // so no earlier player lingers there.
            slot.Broadcast<IRenderer<FieldPlayerVO>>(renderer => renderer.Data = best.ElementAtOrDefault(index), includeInactive: true);
        }

        WidgetUtils.LocalizeLabel(SquadSize, "squad_size", players.Count);
    }
}
