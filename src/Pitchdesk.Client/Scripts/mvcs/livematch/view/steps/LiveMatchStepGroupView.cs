using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>The stages of an attack as a row of icons, with the current one lit and named.</summary>
public sealed class LiveMatchStepGroupView : View, ILiveMatchSubStepView
{
    public required Dictionary<StepGroup, Sprite> icons { get; init; }
    public required Label description { get; init; }

    /// <summary>The name of the group's sprite; the key of its text is this with "_name".</summary>
    public static string GetSpriteName(StepGroup group) =>
        $"match_step_{(group == StepGroup.AttackAttempt ? "attack_attempt" : group.ToString().CamelCaseToUnderScore())}";

    public void Reset() => Render(StepGroup.None, Palette.Accent);

    public void SetStep(MatchMoment moment)
    {
        if (moment.Step.Type != StepType.CardReveal)
        {
            var isNeutral = moment.Step.Side == Side.UnknownSide;
            Render(moment.State.stepGroup, isNeutral ? Palette.Text : moment.IsMyStep ? Palette.OwnSide : Palette.Opponent);
        }
    }

    private void Render(StepGroup current, Color color)
    {
        description.Text = VellLocalization.Get($"{GetSpriteName(current)}_name");
        foreach (var (group, icon) in icons)
        {
            icon.Color = group == current ? color : Palette.Faint;
        }
    }
}
