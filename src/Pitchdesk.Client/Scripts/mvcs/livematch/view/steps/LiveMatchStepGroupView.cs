using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>
/// The stages of an attack as a row of icons, with the current one lit and named. A new stage fades the name out and
/// its own in; the change happens at the lowest point.
/// </summary>
public sealed class LiveMatchStepGroupView : View, ILiveMatchSubStepView
{
    private const float Keyframe = 0.5f;

    private StepGroup? _current;
    private StepGroup? _pending;

    public required Dictionary<StepGroup, Sprite> icons { get; init; }
    public required Label description { get; init; }

    /// <summary>Plays over the name when the stage changes.</summary>
    public Tween? change { get; init; }

    /// <summary>The name of the group's sprite; the key of its text is this with "_name".</summary>
    public static string GetSpriteName(StepGroup group) =>
        $"match_step_{(group == StepGroup.AttackAttempt ? "attack_attempt" : group.ToString().CamelCaseToUnderScore())}";

    public void Reset()
    {
        _current = _pending = null;
        if (change is not null)
        {
            change.Enabled = false;
            change.Sample(0, isFinished: true);
        }

        Render(StepGroup.None, Palette.Accent);
    }

    public void SetStep(MatchMoment moment)
    {
        if (moment.Step.Type != StepType.CardReveal)
        {
            var isNeutral = moment.Step.Side == Side.UnknownSide;
            Render(moment.State.stepGroup, isNeutral ? Palette.Text : moment.IsMyStep ? Palette.OwnSide : Palette.Opponent);
        }
    }

    protected override void OnUpdate()
    {
        if (_pending is { } group && (change is not { Enabled: true } || change.Factor >= Keyframe))
        {
            OnKeyframe(group);
        }
    }

    private void Render(StepGroup group, Color color)
    {
        foreach (var (stage, icon) in icons)
        {
            icon.Color = stage == group ? color : Palette.Faint;
        }

        if (_current is null || change is null)
        {
            OnKeyframe(group);
        }
        else if ((_pending ?? _current) != group)
        {
            _pending = group;
            change.ResetToBeginning();
            change.PlayForward();
        }
    }

    private void OnKeyframe(StepGroup group)
    {
        (_current, _pending) = (group, null);
        description.Text = VellLocalization.Get($"{GetSpriteName(group)}_name");
    }
}
