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

    private float _blend = 1;

    public Signal StartSignal { get; } = new();

    public Signal EndSignal { get; } = new();

    private StadiumView View => field ??= this.Sibling<StadiumView>();

    public void SetBlendingValue(float value)
    {
        _blend = value;
        View.tile.ChangeUpdateMode(value > Invisible ? BaseTileRenderer.UpdateMode.Always : BaseTileRenderer.UpdateMode.OnDemand);
    }

    protected override void OnStart() => StartRoutine(FlyIn());

    protected override void OnUpdate()
    {
        var widget = this.OwnWidget();
        var step = Time.DeltaTime / Metrics.Motion;
        widget.Alpha += Math.Clamp(_blend - widget.Alpha, -step, step);
    }

    private IEnumerator FlyIn()
    {
        StartSignal.Dispatch();
        var header = GameSceneLayers.Current!.Header;
        if (View.Stage?.Camera?.GetComponents<Tween>() is { } flight)
        {
            header.GetComponent<Widget>()!.Alpha = 0;
            flight.ForEach(tween => tween.Enabled = true);
            yield return Wait.Until(() => !flight[0].Enabled);
            TweenAlpha.Begin(header, Metrics.Motion, 1);
        }

        yield return Wait.Until(() => GetComponentInParent<GameBootstrap>()!.Context is not null);
        GetComponentInParent<FirstMenuLinkView>()!.ShowFirstContent();
        EndSignal.Dispatch();
    }
}
