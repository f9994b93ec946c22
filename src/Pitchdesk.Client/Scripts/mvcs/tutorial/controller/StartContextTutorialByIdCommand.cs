/*
 * Looks up one sequence by its id and lets the base class offer it. An unknown id or a sequence
 * that is not valid gives an empty list, so nothing is dispatched.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Offers the sequence that the player has chosen.</summary>
public sealed class StartContextTutorialByIdCommand : OfferTutorialsCommand
{
    [Inject] public ObjectId ContextId { get; set; } = null!;

    protected override List<TutorialSequenceVO> FindSequences() =>
        TutorialModel.GetValidTutorialById(ContextId) is { } sequence ? [sequence] : [];
}
