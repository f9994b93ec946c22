using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>One side's sum of a skill, with the effect that it earns by being the stronger.</summary>
public sealed class TacticSkillEffectRenderer : Component
{
    private bool _wasHidden;
    private bool _isSet;
    private int _value;
    private int _effect;
    private bool _stronger;
    private string? _description;

    public required Label valueLabel { get; init; }

    public required Label effectLabel { get; init; }

    public required Label descriptionLabel { get; init; }

    public SceneObject? strongerIndicator { get; init; }

    public Tween? revealTween { get; init; }

    public void SetValues(int value, int effect, bool stronger, string descriptionText, bool hidden)
    {
        stronger &= !hidden;

        // The skill lines are set again at every step of a match, mostly to what they show.
        if (_isSet && value == _value && effect == _effect && stronger == _stronger && hidden == _wasHidden
            && descriptionText == _description)
        {
            return;
        }

        (_isSet, _value, _effect, _stronger, _description) = (true, value, effect, stronger, descriptionText);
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
