/*
 * Turns a click into an open newspaper in two steps: the view only dispatches its own signal, and
 * the mediator, listening from registration on, answers by asking for the overlay without an
 * opening delay.
 */
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ingameNews.view;

/// <summary>Opens the newspaper on its newest page.</summary>
public sealed class NewspaperButtonView : View
{
    public Signal buttonClickedSignal { get; } = new();

    public void OnButtonClick() => buttonClickedSignal.Dispatch();
}

public sealed class NewspaperButtonMediator : Mediator<NewspaperButtonView>
{
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    protected override void OnRegister() =>
        Listen(View.buttonClickedSignal, () => OpenOverlaySignal.Dispatch(new NewspaperOverlayParameter { openDelay = 0 }));
}
