/*
 * Reads the thumb's progress on each update, reports it when it has changed, and confirms at 1.
 * Enabling and disabling switch the thumb's hit area too, so a confirmed button takes no further
 * drags.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Confirms when its thumb has been dragged to the end of the track, and then disables itself.</summary>
public sealed class UISwipeButton : Component
{
    private float _value;

    public event Action? OnSwipeDone;

    public event Action<float>? OnValueChanged;

    public required SwipeThumb thumb { get; init; }

    public float GetValue() => thumb.Progress;

    protected override void OnEnable() => thumb.Sibling<HitArea>().Enabled = true;

    protected override void OnDisable() => thumb.GetComponent<HitArea>()?.Enabled = false;

    protected override void OnUpdate()
    {
        if (!Maths.Approximately(GetValue(), _value))
        {
            _value = GetValue();
            OnValueChanged?.Invoke(_value);
        }

        if (GetValue() >= 1)
        {
            // Comes before the event, so that a handler can enable the button again without having
            // that undone.
            Enabled = false;
            OnSwipeDone?.Invoke();
        }
    }
}
