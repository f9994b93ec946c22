using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows whether the manager's value is better or worse than the opponent's, or even. It needs both values.</summary>
public sealed class ComparisonIndicator : Component
{
    private const float Tolerance = 0.001f;

    private float? _myValue;
    private float? _opValue;

    public Sprite? better { get; init; }

    public Sprite? worse { get; init; }

    public Sprite? even { get; init; }

    /// <summary>Takes an opponent's 0 to mean that his value is not known yet.</summary>
    public bool ignoreZero { get; init; }

    public void SetMyValue(float value)
    {
        _myValue = value;
        Render();
    }

    public void SetOpValue(float value)
    {
        if (value > 0 || (value == 0 && !ignoreZero))
        {
            _opValue = value;
            Render();
        }
    }

    public void Hide() => GameObjectUtil.SetActive<Sprite>([better, worse, even], false);

    public void Clear()
    {
        _myValue = _opValue = null;
        Hide();
    }

    private void Render()
    {
        Hide();
        if (_myValue - _opValue is { } lead)
        {
            (Math.Abs(lead) < Tolerance ? even : lead < 0 ? worse : better).TrySetActive(true);
        }
    }
}
