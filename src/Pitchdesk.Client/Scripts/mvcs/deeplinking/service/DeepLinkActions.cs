/*
 * Turns an opened link into a signal, with one action class for each kind. Three of them parse the
 * pairs with their value object's FromDictionary and give the result, with their signal's
 * Dispatch, to the shared helper, which logs a null and dispatches anything else. The mail login
 * action reads and logs for itself. The signals are injected, so an action has to be created
 * through the injection binder.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

public sealed class DeepLinkNegotiationAction : IDeepLinkAction
{
    [Inject] public DeepLinkDirectNegotiationSignal Signal { get; set; } = null!;

    public void OnLinkActivated(DeepLinkActivation activation) =>
        DeepLinkAction.Dispatch(DeepLinkDirectNegotiationVO.FromDictionary(activation.Pairs), Signal.Dispatch, "direct negotiation", activation);
}

public sealed class DeepLinkFriendlyMatchAction : IDeepLinkAction
{
    [Inject] public DeepLinkStartFriendlyMatchSignal Signal { get; set; } = null!;

    /// <summary>
    /// Only a missing or blank user id makes this link invalid; an unreadable delay falls back to
    /// the default.
    /// </summary>
    public void OnLinkActivated(DeepLinkActivation activation) =>
        DeepLinkAction.Dispatch(DeepLinkFriendlyMatchVO.FromDictionary(activation.Pairs), Signal.Dispatch, "friendly match", activation);
}

public sealed class DeepLinkAcceptCompetitionInviteAction : IDeepLinkAction
{
    [Inject] public DeepLinkAcceptCompetitionInviteSignal Signal { get; set; } = null!;

    public void OnLinkActivated(DeepLinkActivation activation) =>
        DeepLinkAction.Dispatch(DeepLinkCompetitionInviteVO.FromDictionary(activation.Pairs), Signal.Dispatch, "competition invite", activation);
}

/// <summary>A login link may carry an empty code or account: the server judges the code.</summary>
public sealed class DeepLinkMailLoginAction : IDeepLinkAction
{
    [Inject] public DeepLinkMailLoginSignal Signal { get; set; } = null!;

    public void OnLinkActivated(DeepLinkActivation activation)
    {
        // Both pairs must be present; a link with just one of them dispatches nothing.
        if (activation.Pairs.TryGetValue("code", out var code) && activation.Pairs.TryGetValue("accountId", out var account))
        {
            Signal.Dispatch(code, ObjectId.FromString(account));
        }
        else
        {
            // The query holds the code, which must not reach the log.
            Log.Error("Invalid mail login link");
        }
    }
}

internal static class DeepLinkAction
{
    /// <summary>
    /// A refused link is logged with its whole raw query, so a kind whose query holds a secret must
    /// not come through here.
    /// </summary>
    public static void Dispatch<T>(T? link, Action<T> dispatch, string kind, DeepLinkActivation activation)
        where T : ADeepLinkVO
    {
        if (link is null)
        {
            Log.Error($"Invalid {kind} link: {activation.RawQuery}");
            return;
        }

        dispatch(link);
    }
}
