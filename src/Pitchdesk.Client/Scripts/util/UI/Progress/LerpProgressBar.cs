using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Eases the progress bar on its object towards a value. It is enabled only while it does.</summary>
public sealed class LerpProgressBar : Component
{
    private ProgressBar? _bar;

    public LerpProgressBar() => Enabled = false;

    public float targetValue { get; private set; }

    /// <summary>The fraction of the remaining way that is covered in a second.</summary>
    public float speed { get; private set; }

    public static LerpProgressBar Lerp(ProgressBar bar, float toValue, float speed)
    {
        var lerp = bar.SceneObject.GetOrAddComponent<LerpProgressBar>();
        lerp.Lerp(toValue, speed);
        return lerp;
    }

    public void Lerp(float toValue, float speed)
    {
        _bar ??= GetComponent<ProgressBar>();
        if (_bar is null)
        {
            Log.Warning("Cannot lerp progressbar null");
            return;
        }

        (targetValue, this.speed, Enabled) = (toValue, speed, true);
    }

    protected override void OnUpdate()
    {
        if (_bar is null || Maths.Approximately(_bar.Value, targetValue))
        {
            Enabled = false;
            return;
        }

        _bar.Value = Maths.Lerp(_bar.Value, targetValue, Time.DeltaTime * speed);
    }
}
