using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>One side's sum of a skill, with the effect that it earns by being the stronger.</summary>
public sealed class TacticSkillEffectRenderer : Component
{
    private bool _wasHidden;

    public required Label valueLabel { get; init; }

    public required Label effectLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public SceneObject? strongerIndicator { get; init; }

    public Tween? revealTween { get; init; }

    public void SetValues(int value, int effect, bool stronger, string descriptionText, bool hidden)
    {
        stronger &= !hidden;
        valueLabel.Text = hidden ? "" : $"{value}";
        (effectLabel.Text, effectLabel.Color) = stronger ? ($"+{effect}", Palette.OwnSide) : ("", Palette.Text);
        descriptionLabel.Text = stronger ? descriptionText : "";
        strongerIndicator?.SetActive(stronger);
        if (_wasHidden && !hidden)
        {
            revealTween?.Restart();
        }

        _wasHidden = hidden;
    }
}
