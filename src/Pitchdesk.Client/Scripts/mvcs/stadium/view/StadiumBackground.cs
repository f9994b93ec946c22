using System.Collections;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.stadium.view;

/// <summary>The stadium as the game's backdrop: it flies in, asks for the first screen, and fades while others cover it.</summary>
public sealed class StadiumBackground : Component
{
    private const float Invisible = 0.01f;

    // Past this the spinner gives up, as something other than a screen, such as the guided start, has the stage.
    private const float FirstScreenPatience = 30;

    private float _blend = 1;

    public Signal StartSignal { get; } = new();

    public Signal EndSignal { get; } = new();

    /// <summary>Flies the camera in at the start; otherwise the stadium is simply there.</summary>
    public bool tweenOnStart { get; init; } = true;

    private StadiumView View => field ??= this.Sibling<StadiumView>();

    /// <summary>Follows the device's turns; a computer has no gyroscope, and the stadium holds still.</summary>
    private GyroSync? Gyro => field ??= View.Stage?.GetComponentInChildren<GyroSync>(includeInactive: true);

    /// <summary>Above a hundredth the stadium is drawn every frame and follows the device; below it, it rests.</summary>
    public void SetBlendingValue(float value)
    {
        if (!Enabled)
        {
            return;
        }

        var isOn = value > Invisible;
        _blend = value;
        View.tile.ChangeUpdateMode(isOn ? BaseTileRenderer.UpdateMode.Always : BaseTileRenderer.UpdateMode.OnDemand);
        Gyro?.Enabled = isOn;
    }

    protected override void OnStart()
    {
        StartRoutine(FlyIn());
        StartRoutine(WaitForTheFirstScreen());
    }

    // Eased, so that a screen sliding over the stadium dims it instead of switching it off.
    protected override void OnUpdate()
    {
        var widget = this.OwnWidget();
        var step = Time.DeltaTime / Metrics.Motion;
        widget.Alpha += Math.Clamp(_blend - widget.Alpha, -step, step);
    }

    // Until the first screen stands over the stadium, a spinner in the loading screen's corner says that more is coming.
    private IEnumerator WaitForTheFirstScreen()
    {
        var spinner = Kit.Spinner("FirstScreenSpinner").Pin(Pivot.BottomRight, Metrics.PageMargin).AttachTo(SceneObject);
        var until = Time.UnscaledElapsed + FirstScreenPatience;
        yield return Wait.Until(() => MenuContentView.CurrentScreen is { ActiveInHierarchy: true } || Time.UnscaledElapsed > until);
        spinner.Destroy();
    }

    private IEnumerator FlyIn()
    {
        StartSignal.Dispatch();
        var header = GameSceneLayers.Current!.Header.GetComponent<Widget>()!;
        if (tweenOnStart && View.Stage?.Camera?.GetComponents<Tween>() is [var first, ..] flight)
        {
            header.Alpha = 0;
            yield return null;
            yield return null;
            flight.ForEach(tween => tween.Enabled = true);
            yield return Wait.Until(() => !first.Enabled);
            TweenAlpha.Begin(header.SceneObject, Metrics.Motion, 1);
        }

        yield return Wait.Until(() => GetComponentInParent<GameBootstrap>()!.Context is not null);
        if (GetComponentInParent<FirstMenuLinkView>() is { autoSpawn: false } firstLink)
        {
            firstLink.ShowFirstContent();
        }

        EndSignal.Dispatch();
    }
}
