using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using Generated.Tallis.Types;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Asks for a generated player as soon as the selector is on screen, and passes its steps on.</summary>
public sealed class GeneratedCharacterSelectorMediator : Mediator<GeneratedCharacterSelectorView>
{
    [Inject] public GetGeneratedPlayerSignal GetGeneratedPlayerSignal { get; set; } = null!;
    [Inject] public StarCharacterSelectedSignal StarCharacterSelectedSignal { get; set; } = null!;
    [Inject] public ShowFieldPlayerPreviewSignal ShowFieldPlayerPreviewSignal { get; set; } = null!;
    [Inject] public AdvanceGenerationParametersSignal AdvanceGenerationParametersSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(View.generateSignal, Generate);
        Listen(View.advanceSignal, Advance);
        Listen(View.shareSignal, Share);
        Listen(StarCharacterSelectedSignal, _ => View.Reset());
        Listen(ShowFieldPlayerPreviewSignal, View.Render);
    }

    protected override void OnStart() => Generate();

    private void Generate() => GetGeneratedPlayerSignal.Dispatch(View.GetFieldPlayer()?.position ?? FieldPosition.Striker);

    // The look as the protocol writes it, so that it can be pasted into a descriptor or a bug report.
    private void Share()
    {
        if (View.GetFieldPlayer() is { PresentationData.Generated: { } look } player)
        {
            ShareSheet.ShareText($"Generated FP: {player.id}", look.ToString()).Done();
        }
    }

    private void Advance(GeneratedPlayerParameters parameter, bool forward)
    {
        if (View.GetFieldPlayer() is { } player)
        {
            AdvanceGenerationParametersSignal.Dispatch(player, parameter, forward);
        }
    }
}
