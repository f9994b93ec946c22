/*
 * Moves a skill bar by the clock: the base class turns the time into a weight from 0 to 1, and
 * curves turn that into the bar's value and the opacity of the name and icons. SetData only stores
 * its figures, and OnUpdate draws them.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>Fills with a lineup's attacking skill and gives way to the other side's defending.</summary>
public sealed class UIMatchPreviewLineupSkillSlider() : PreviewSlider(page: 2)
{
    private float _offenseValue;
    private float _defenseValue;

    public float threshold { get; init; }
    public Color activeColor { get; init; } = Palette.Accent;
    public Color inactiveColor { get; init; } = Palette.Faint;
    public Curve offenseValue { get; init; } = Curve.EaseOut;
    public Curve offenseIconCurve { get; init; } = Curve.EaseOut;
    public Curve defenseValue { get; init; } = Curve.EaseIn;
    public Curve defenseIconCurve { get; init; } = Curve.EaseIn;
    public Widget? colored { get; init; }
    public Widget? skillName { get; init; }
    public Widget? offenseIcon { get; init; }
    public Widget? defenseIcon { get; init; }

    public void SetData(MatchVO match, float offense, float defense) =>
        (Match, _offenseValue, _defenseValue) = (match, offense, defense);

    protected override void OnUpdate()
    {
        var t = Weight;
        // Where both curves give 1, an offense of 0.8 against a defense of 0.3 leaves 0.5; a
        // stronger defense empties the bar.
        slider.Value = Maths.Clamp01(offenseValue.Evaluate(t) * _offenseValue - defenseValue.Evaluate(t) * _defenseValue);
        // Judged by the value just set, so the colour can change back as the defense takes hold.
        colored?.Color = slider.Value > threshold ? activeColor : inactiveColor;
        skillName?.Alpha = offenseIconCurve.Evaluate(t);
        offenseIcon?.Alpha = offenseIconCurve.Evaluate(t);
        defenseIcon?.Alpha = defenseIconCurve.Evaluate(t);
    }
}
