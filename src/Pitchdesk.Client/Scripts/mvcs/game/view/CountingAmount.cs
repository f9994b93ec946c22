/*
 * Show sets the start and end of a count, and OnUpdate advances the time and redraws until
 * lerpSpeed seconds have passed. Draw works out both the number and the glow from the elapsed
 * share.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>An amount of money that counts to each new value, glowing for a gain or a loss meanwhile.</summary>
public sealed class CountingAmount : Component
{
    /// <summary>
    /// Null until the first Show, which keeps OnUpdate idle and makes the first value appear
    /// without a count.
    /// </summary>
    private long? _shown;
    private long _from;
    private long _to;
    private float _elapsed;
    private Func<long, string> _format = _ => "";

    public required Label label { get; init; }

    /// <summary>The seconds that a count takes.</summary>
    public float lerpSpeed { get; init; } = 1;

    public Color colorDefault { get; init; } = Palette.Text;

    public Color highlightColorGain { get; init; } = Palette.Good;

    public Color highlightColorLoss { get; init; } = Palette.DangerText;

    public void Show(long value, Func<long, string> format)
    {
        // Repeating the current target changes nothing, so a running count is not restarted.
        if (_shown is null || value != _to)
        {
            // A jump starts with the time already used up, so Draw shows the target at once in the
            // default colour. A new target in mid-count starts from the number now on display.
            var jumps = _shown is null || value == 0 || !IsStarted;
            (_from, _to, _format, _elapsed) = (_shown ?? value, value, format, jumps ? lerpSpeed : 0);
            Draw();
        }
    }

    protected override void OnUpdate()
    {
        if (_shown is not null && _elapsed < lerpSpeed)
        {
            _elapsed += Time.DeltaTime;
            Draw();
        }
    }

    private void Draw()
    {
        var progress = Maths.Clamp01(_elapsed / lerpSpeed);
        _shown = _from + (long)((_to - _from) * (double)progress);
        label.Text = _format(_shown.Value);
        // The glow peaks halfway. From 100 to 300 in one second, 0.25 seconds shows 150 at half
        // glow, 0.5 shows 200 at full glow, and 1 shows 300 in the default colour.
        label.Color = Color.Lerp(colorDefault, _to > _from ? highlightColorGain : highlightColorLoss, Maths.PingPong(2 * progress, 1));
    }
}
