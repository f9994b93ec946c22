/*
 * Routes each opened link to the action bound to its "type". Init binds the kinds and subscribes
 * OnLinkActivated, which checks the pairs, queues all but login links while there is no game
 * scene, and otherwise creates the action and runs it. DeQueueLinks sends the waiting links
 * through the same handler. DeInit undoes the bindings and the subscription but leaves the queue
 * as it is.
 */
using com.brambleworks.pitchdesk.mvcs.deeplinking.model;
using com.brambleworks.pitchdesk.mvcs.game.config;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

/// <summary>
/// Hears every link from the login screen on. Login links are handled at once, as one may arrive while the login screen
/// is up; the rest wait for the game scene, and home lets them through once it has slid in.
/// </summary>
public sealed class DeepLinkingService : IDeepLinkingService
{
    /// <summary>
    /// Keyed by the enum member's name and compared ordinally, so "login" does not find the action
    /// of "Login".
    /// </summary>
    private readonly Dictionary<string, Type> _actionBinder = new(StringComparer.Ordinal);
    private readonly Queue<DeepLinkActivation> _linkQueue = new();
    private bool _init;

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    /// <summary>Whether the game scene is there; a test may stand in for it.</summary>
    public Func<bool> IsGameContext { get; set; } = () => Scenes.FindComponent<GameBootstrap>()?.Context is not null;

    public void Init()
    {
        // A second subscription would handle each link twice.
        if (_init)
        {
            return;
        }

        BindAction<DeepLinkNegotiationAction>(DeepLinkTypes.DirectNegotiation);
        BindAction<DeepLinkMailLoginAction>(DeepLinkTypes.Login);
        BindAction<DeepLinkFriendlyMatchAction>(DeepLinkTypes.FriendlyMatch);
        BindAction<DeepLinkAcceptCompetitionInviteAction>(DeepLinkTypes.CompetitionInvite);
        _init = true;
        // Subscribed last, so that a link heard from here on finds its action bound.
        LinkActivations.Activated += OnLinkActivated;
    }

    public void DeInit()
    {
        if (!_init)
        {
            return;
        }

        foreach (var type in new[] { DeepLinkTypes.DirectNegotiation, DeepLinkTypes.Login, DeepLinkTypes.FriendlyMatch, DeepLinkTypes.CompetitionInvite })
        {
            UnbindAction(type);
        }

        LinkActivations.Activated -= OnLinkActivated;
        _init = false;
    }

    public void DeQueueLinks()
    {
        // The count is taken once, because without a game scene OnLinkActivated queues the link
        // again and a loop until empty would not end. Two waiting links make two passes, and if
        // both are queued again they keep their order.
        for (var count = _linkQueue.Count; count > 0; count--)
        {
            OnLinkActivated(_linkQueue.Dequeue());
        }
    }

    public void OnLinkActivated(DeepLinkActivation? activation)
    {
        if (activation is null)
        {
            Log.Error("Received a null link content");
            return;
        }

        if (activation.Pairs.Count == 0)
        {
            Log.Error("Empty deep link payload");
            return;
        }

        if (!activation.Pairs.TryGetValue("type", out var type) || type.Length == 0)
        {
            Log.Warning("Missing deep link type");
            return;
        }

        // The type is not checked against the bindings yet, so an unknown one is queued as well
        // and refused only when it is let through.
        if (!IsGameContext() && type != nameof(DeepLinkTypes.Login))
        {
            _linkQueue.Enqueue(activation);
            Log.Info($"{type} DeepLink Queued");
            return;
        }

        // An exception stays with its own link, so the others in DeQueueLinks still get their
        // turn.
        try
        {
            if (GetAction(type) is not { } action)
            {
                Log.Warning($"No action is bound to the link type {type}");
                Log.Warning($"Unknown deep link type: {type}");
                return;
            }

            action.OnLinkActivated(activation);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void BindAction<T>(DeepLinkTypes type)
        where T : IDeepLinkAction => _actionBinder[type.ToString()] = typeof(T);

    public void UnbindAction(DeepLinkTypes type) => _actionBinder.Remove(type.ToString());

    /// <summary>
    /// Null means that no action is bound to the name, which the caller logs.
    /// </summary>
    public IDeepLinkAction? GetAction(string typeName) =>
        _actionBinder.TryGetValue(typeName, out var action) ? (IDeepLinkAction)InjectionBinder.Create(action) : null;
}
