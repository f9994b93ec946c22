/*
 * Fetches the whole tutorial configuration during the login and spreads it over the models. Store
 * runs only when the load succeeds, so a failed load leaves the models and TutorialsLoaded as they
 * were.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Loads the tutorial's script into the models.</summary>
public sealed class LoadTutorialsCommand : LoginStepCommand
{
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public IModel<TutorialSequenceVO> SequenceModel { get; set; } = null!;
    [Inject] public IModel<TutorialVO> TutorialRecords { get; set; } = null!;
    [Inject] public IModel<TutorialStepVO> StepModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void InternalExecute() => this.Await(TutorialService.LoadAllTutorials().Then(Store));

    /// <summary>
    /// Flattens the tree of sequences, tutorials and steps into one store for each level. Two
    /// sequences with three and two tutorials give five tutorial records.
    /// </summary>
    private void Store(TutorialConfigurationVO configuration)
    {
        var tutorials = configuration.sequences.SelectMany(sequence => sequence.tutorials).ToList();
        ConfigurationModel.StoryConfiguration = configuration.storyConfiguration;
        SequenceModel.Add(configuration.sequences);
        TutorialRecords.Add(tutorials);
        StepModel.Add(tutorials.SelectMany(tutorial => tutorial.steps));
        // Set last, so that whoever sees the flag finds the sequences, tutorials and steps already
        // stored.
        TutorialModel.TutorialsLoaded = true;
    }
}
