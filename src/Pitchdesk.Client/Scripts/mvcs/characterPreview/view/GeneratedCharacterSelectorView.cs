/*
 * Holds the last generated player and draws his id and look rows. Render takes any player, but one
 * without a generated look, like null, only blanks the display. OnCreate gathers the rows below it
 * and funnels their steps, with the two button presses, into the signals that
 * GeneratedCharacterSelectorMediator listens to.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>A button for a new generated player and a row for each part of his look.</summary>
public sealed class GeneratedCharacterSelectorView : View
{
    private List<GeneratedPlayerParameterRenderer> _parameterRenderers = [];
    private FieldPlayerVO? _fieldPlayer;

    public Button? generateButton { get; init; }

    public Button? shareButton { get; init; }

    public Label? fieldPlayerId { get; init; }

    public Signal generateSignal { get; } = new();

    public Signal shareSignal { get; } = new();

    public Signal<GeneratedPlayerParameters, bool> advanceSignal { get; } = new();

    public FieldPlayerVO? GetFieldPlayer() => _fieldPlayer;

    public void Render(FieldPlayerVO? player)
    {
        var generated = player?.PresentationData?.Generated is null ? null : player;
        // A blank display keeps the earlier player, so after Reset the mediator can still ask for
        // a new one in his position instead of falling back to Striker.
        _fieldPlayer = generated ?? _fieldPlayer;
        fieldPlayerId?.Text = generated?.id.ToString() ?? "-";
        _parameterRenderers.SetData(generated);
    }

    public void Reset() => Render(null);

    protected override void OnCreate()
    {
        _parameterRenderers = GetComponentsInChildren<GeneratedPlayerParameterRenderer>();
        _parameterRenderers.ForEach(row => row.advanceSignal.AddListener(advanceSignal.Dispatch));
        generateButton?.OnClick.Add(generateSignal.Dispatch);
        shareButton?.OnClick.Add(shareSignal.Dispatch);
        Reset();
    }
}
