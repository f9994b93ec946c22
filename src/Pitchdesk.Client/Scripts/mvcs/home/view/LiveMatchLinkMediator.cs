/*
 * Turns a click in LiveMatchLinkView into an OpenMatchSignal, while NextMatchMediator supplies the
 * view with its match.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Opens the running match for its view.</summary>
public sealed class LiveMatchLinkMediator : NextMatchMediator
{
    [Inject] public OpenMatchSignal OpenMatchSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // The inherited View is known only as an IMatchView, which lacks this signal, so
        // registering with another kind of view throws.
        Listen(((LiveMatchLinkView)View).openMatchSignal, OnShowStadium);
        base.OnRegister();
    }

    private void OnShowStadium(MatchVO match, string previousSubScreen) =>
        OpenMatchSignal.Dispatch(new LiveMatchSetup { match = match, previousSubScreen = previousSubScreen });
}
