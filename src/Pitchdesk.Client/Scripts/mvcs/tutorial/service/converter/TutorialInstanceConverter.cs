/*
 * Copies the level, section flag, sequence states and tags of a server model onto the
 * TutorialInstance the tutorial model already holds, and passes the choices to the choice model,
 * so the caller gets back that same object instead of a new one.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.converter;

/// <summary>Writes the server's tutorial state into the one instance. What is running now stays as it is.</summary>
public sealed class TutorialInstanceConverter : IConverter<TutorialServerModel, TutorialInstanceVO>
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialChoiceModel ChoiceModel { get; set; } = null!;

    public TutorialInstanceVO Convert(TutorialServerModel model)
    {
        // Needs an instance already in the model, as nothing here creates one.
        var instance = TutorialModel.TutorialInstance;
        instance.level = model.Level;
        instance.mandatorySectionFinished = model.MandatorySectionFinished;
        instance.sequenceStates = model.Sequences;
        instance.preparedTags = model.PreparedTags;
        ChoiceModel.Set(model.Choices, autoCommit: true);
        return instance;
    }
}
