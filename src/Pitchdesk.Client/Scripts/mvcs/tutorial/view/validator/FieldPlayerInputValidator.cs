using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets only one player be dragged or selected, and only by the named gesture.</summary>
public sealed class FieldPlayerInputValidator(FieldPlayerVO fieldPlayer, string? input) : ITutorialInputvalidator<FieldPlayerVO>
{
    public FieldPlayerVO fieldPlayer { get; } = fieldPlayer;

    public string? input { get; } = input;

    public bool IsInputAllowed(FieldPlayerVO target, string input) =>
        target is not null && target.id == fieldPlayer.id && (string.IsNullOrEmpty(this.input) || input == this.input);
}
