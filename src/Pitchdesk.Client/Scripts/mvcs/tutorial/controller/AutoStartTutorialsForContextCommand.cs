/*
 * Narrows the base command's offer to one context: FindSequences asks the tutorial model for the
 * automatic sequences that go with the injected context name.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Offers the automatic sequences of one context.</summary>
public sealed class AutoStartTutorialsForContextCommand : OfferTutorialsCommand
{
    [Inject] public string ContextName { get; set; } = null!;

    protected override List<TutorialSequenceVO> FindSequences() =>
        TutorialModel.GetValidTutorialsByContext(ContextName, TutorialStartMode.Auto);
}
