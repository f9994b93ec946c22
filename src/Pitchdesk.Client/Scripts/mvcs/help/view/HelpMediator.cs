using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>Makes a help spot follow help mode, which a click on any spot ends.</summary>
public sealed class HelpMediator : Mediator<HelpView>
{
    [Inject] public HelpRequiredSignal HelpRequiredSignal { get; set; } = null!;
    [Inject] public HelpRequestFinishedSignal HelpRequestFinishedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(HelpRequiredSignal, View.ShowHelp);
        Listen(HelpRequestFinishedSignal, View.HideHelp);
        Listen(View.helpActivatedSignal, (_, _) => HelpRequestFinishedSignal.Dispatch());
    }
}
