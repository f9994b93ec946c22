using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>The base of the preparators that place a field player whom the server has made for the sequence.</summary>
/// <param name="purpose">Names the deal in the failure.</param>
public abstract class FieldPlayerPreparator(string tag, string purpose) : ITutorialSequencePreparator
{
    [Inject] public ITutorialService TutorialService { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance) =>
        TutorialService.LoadSequencePreparationData(tutorialSequence).Then(values =>
        {
            var player = values.FieldPlayers?.GetValueOrDefault(tag)
                ?? throw new TutorialPreparationException($"could not prepare {purpose} player tutorial with tag {tag} : no fieldPlayer found");
            instance.preparedTags[tag] = player.id.ToString();
            Place(player);
        });

    protected abstract void Place(FieldPlayerVO player);
}
