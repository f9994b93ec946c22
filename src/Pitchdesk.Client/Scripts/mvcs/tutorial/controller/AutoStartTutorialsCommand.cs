using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Offers the automatic sequences that belong to no context.</summary>
public sealed class AutoStartTutorialsCommand : OfferTutorialsCommand
{
    protected override List<TutorialSequenceVO> FindSequences() => TutorialModel.GetValidTutorials(TutorialStartMode.Auto);
}
