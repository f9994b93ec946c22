using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.bench;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.validator;

/// <summary>Lets a player of the live match be dropped only on the bench.</summary>
public sealed class FieldPlayerDropBenchInputValidator(FieldPlayerVO fieldPlayer) : ITutorialInputvalidator<FieldPlayerVO, SceneObject>
{
    public FieldPlayerVO fieldPlayer { get; } = fieldPlayer;

    public bool IsInputAllowed(FieldPlayerVO target1, SceneObject target2, string input) =>
        target2?.GetComponent<LiveMatchRemoveFromLineupView>() is not null;
}
