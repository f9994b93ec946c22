/*
 * Uses the label as its only record of the current star: a selected star writes his name there, a
 * request for a generated player writes a dash, and a step starts from that text, so the label
 * must hold the plain asset name.
 */
using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Steps through the stars, and names the one that is shown.</summary>
public sealed class StarCharacterSelectorMediator : Mediator<StarCharacterSelectorView>
{
    [Inject] public StarCharacterSelectedSignal StarCharacterSelectedSignal { get; set; } = null!;
    [Inject] public GetGeneratedPlayerSignal GetGeneratedPlayerSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(StarCharacterSelectedSignal, star => View.label.Text = star);
        Listen(GetGeneratedPlayerSignal, _ => View.label.Text = "-");
        Listen(View.advanceSignal, forward =>
            StarCharacterSelectedSignal.Dispatch(CharacterConstants.StarAssets.Step(View.label.Text, forward)));
    }
}
