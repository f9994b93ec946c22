/*
 * Finds the club's lineup and takes the player out of the first slot with the scripted position. A
 * missing lineup rejects the promise, but an exception on the way is logged and the promise still
 * resolves, so the sequence can go on with the slot unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Empties the first lineup slot of one position, for the manager to fill.</summary>
public sealed class LineupSequencePreparator(LineupPreparation preparation) : ITutorialSequencePreparator
{
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance)
    {
        try
        {
            var lineup = LineupModel.GetLineupByClub(ClubModel.MyClub);
            if (lineup is null)
            {
                // Returned rather than thrown, since the catch below would log a thrown exception
                // and let the preparation succeed.
                return Promise.Rejected(new TutorialPreparationException("Cannot prepare for sequence: lineup was null"));
            }

            // First in array order: if slots 3 and 4 share the position, just slot 3 is
            // considered, even when it is already empty.
            var slot = Array.Find(lineup.slots, slot => slot.formationSlot?.FieldPosition == preparation.EmptyPosition);
            if (slot?.fieldPlayer is { } player)
            {
                LineupModel.RemoveFieldPlayerFromSlot(player);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, nameof(LineupSequencePreparator));
        }

        return Promise.Resolved();
    }
}
