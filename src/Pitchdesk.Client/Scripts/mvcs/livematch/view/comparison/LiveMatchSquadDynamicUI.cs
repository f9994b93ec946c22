using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;

/// <summary>A club's dynamics as a number, which lights up once if it turns out to be the higher.</summary>
public sealed class LiveMatchSquadDynamicUI : Component
{
    private bool _revealed;

    public required Tween revealTween { get; init; }

    public required Label valueLabel { get; init; }

    public void SetValue(int val, bool isRevealed, bool isActive)
    {
        valueLabel.Text = $"{val}";
        if (isRevealed && isActive && !_revealed)
        {
            revealTween.Restart();
        }
        else
        {
            revealTween.Enabled = false;
            revealTween.Sample(isRevealed && isActive ? 1 : 0, isFinished: true);
        }

        _revealed = isRevealed;
    }
}
