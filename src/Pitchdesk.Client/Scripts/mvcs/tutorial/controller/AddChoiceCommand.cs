using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Notes the player's answer. It counts once the server has confirmed the sequence.</summary>
public sealed class AddChoiceCommand : Command
{
    [Inject] public ChoiceVO Choice { get; set; } = null!;
    [Inject] public ITutorialChoiceModel ChoiceModel { get; set; } = null!;

    public override void Execute() => ChoiceModel.Set(Choice.id, autoCommit: false);
}
