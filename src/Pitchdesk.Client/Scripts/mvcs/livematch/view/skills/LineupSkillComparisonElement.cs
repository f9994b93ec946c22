/*
 * Writes the two sums as plain numbers and gives the same pair to the comparison indicator,
 * ignoring effect, description and hidden.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.skills;

/// <summary>A skill on the lineup screen: both sums and who is ahead.</summary>
public sealed class LineupSkillComparisonElement : AbstractSkillComparisonElement
{
    public required Label myCount { get; init; }

    public required Label opCount { get; init; }

    public required ComparisonIndicator myComparison { get; init; }

    public required Sprite icon { get; init; }

    public override void SetValues(int myValue, int opponentValue, int effect, string? effectDescription, bool hidden)
    {
        myCount.Text = $"{myValue}";
        // A negative value means no opponent, so -1 leaves the label blank while 0 is written as
        // "0".
        opCount.Text = opponentValue < 0 ? "" : $"{opponentValue}";
        myComparison.SetMyValue(myValue);
        myComparison.SetOpValue(opponentValue);
    }

    protected override void OnCreate() => icon.SpriteName = techSkillType.ToString();
}
