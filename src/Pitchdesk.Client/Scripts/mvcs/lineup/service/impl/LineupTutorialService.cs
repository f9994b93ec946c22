/*
 * Answers lineup requests during the tutorial from the scripted match that the tutorial service
 * loads. The manager's own lineup is assembled here from a formation and the script's player tags,
 * whereas the opponent's is converted whole from the server model in the script. Formations must
 * be in their model, and the tutorial instance must have its prepared tags, before the own lineup
 * can be filled.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.impl;

/// <summary>Takes both lineups from the script of the tutorial's match.</summary>
public sealed class LineupTutorialService : OfflineLineupService
{
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> FormationModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public override IPromise<LineupVO?> LoadLineup(ClubVO club) => TutorialService.LoadTutorialMatch().Then(script =>
        club == ClubModel.MyClub
            ? Promise.Resolved<LineupVO?>(BuildOwnLineup(club, script.Snapshot.OwnTem))
            : ConversionService.Convert<LineupServerModel, LineupVO?>(script.Snapshot.Opponent.Lineup));

    /// <summary>
    /// Fills in the lineup that the model returns for the club's id instead of creating one here.
    /// </summary>
    private LineupVO BuildOwnLineup(ClubVO club, OwnTeam team)
    {
        var lineup = LineupModel.GetById(club.id);
        lineup.club = club;
        // With no formation to draw from, this throws inside the continuation of the script's
        // promise.
        lineup.formation = FormationModel.GetRandom() ?? throw new InvalidOperationException("Formations were not loaded");
        // The slots come from the formation just drawn, so this has to follow the line above.
        lineup.slots = lineup.formation.CreateSlots();
        foreach (var slot in lineup.slots)
        {
            // A player is placed only if the script names this slot, a tutorial instance exists
            // and its prepared tags know the tag. Otherwise the slot stays as the formation
            // created it.
            if (team.Slots.FirstOrDefault(scripted => scripted.SlotIndex == slot.SlotIndex) is { FieldPlayerTag: var tag }
                && TutorialModel.TutorialInstance is { } instance
                && instance.preparedTags.TryGetValue(tag, out var playerId))
            {
                slot.fieldPlayer = FieldPlayerModel.GetById(playerId);
            }
        }

        return lineup;
    }
}
