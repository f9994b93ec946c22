/*
 * Loads the scripted match, clears the club's lineup and refills it slot by slot from the match
 * snapshot. Players are found through the tags in the tutorial instance, which
 * FieldPlayerPreparator writes, so those preparators must have finished first. Without a lineup
 * nothing changes and the promise still resolves.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>
/// Sets the club's lineup as the scripted match has it, players named by their tags, and leaves the first slot of
/// one position empty for the manager to fill.
/// </summary>
public sealed class LineupSnapshotSequencePreparator(LineupPreparation preparation) : ITutorialSequencePreparator
{
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance) =>
        TutorialService.LoadTutorialMatch().Then(match => Apply(match, instance.preparedTags));

    private void Apply(ScriptedMatch match, IDictionary<string, string> tags)
    {
        if (LineupModel.GetLineupByClub(ClubModel.MyClub) is not { } lineup)
        {
            return;
        }

        // Without a snapshot the list is empty, and the lineup ends up cleared.
        var scripted = match.Snapshot?.OwnTem?.Slots ?? [];
        // A working copy: None means that no gap is wanted or that it has already been left.
        var empty = preparation.EmptyPosition;
        // Clears everything first, so slots without a scripted entry stay empty and no earlier
        // player remains.
        Array.ForEach(lineup.slots, slot => slot.fieldPlayer = null);
        for (var index = 0; index < lineup.slots.Length; index++)
        {
            foreach (var entry in scripted.Where(entry => entry.SlotIndex == index))
            {
                // Takes effect once: if slots 3 and 4 both have the position and an entry each, 3
                // stays empty, None is set, and 4 is filled.
                if (lineup.slots[index].formationSlot?.FieldPosition == empty && empty != FieldPosition.None)
                {
                    empty = FieldPosition.None;
                    continue;
                }

                // An unknown tag stops the preparation, whereas a known id without a player in the
                // model just leaves its slot empty.
                var id = tags.TryGetValue(entry.FieldPlayerTag, out var found)
                    ? found
                    : throw new InvalidOperationException("Could not resolve FieldPlayer with tag " + entry.FieldPlayerTag);
                if (FieldPlayerModel.GetById(new ObjectId(id)) is { } player)
                {
                    lineup.slots[index].fieldPlayer = player;
                }

                // The first entry that is not skipped settles the slot; further entries with the
                // same index are ignored.
                break;
            }
        }
    }
}
