/*
 * Gates work on a consent answer that starts out unknown. Until OnAnswer stores one, actions queue
 * and listeners only register; afterwards both are called as soon as they are handed in.
 * RequestAtt supplies NotDetermined itself, which counts as a no but still lets the waiting
 * actions run.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Holds everything back until there is an answer. A platform that cannot ask answers no.</summary>
public sealed class IosAttService : IAttService
{
    private readonly Queue<Action> _callbacks = [];
    private Action<bool>? _stateChangeCallbacks;
    private bool? _consentGiven;

    public enum Answer
    {
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    public void RequestAtt()
    {
        if (_consentGiven is null)
        {
            OnAnswer(Answer.NotDetermined);
        }
    }

    public void WhenAttRequestFinished(Action? action)
    {
        if (_consentGiven is not null)
        {
            action?.Invoke();
        }
        else if (action is not null)
        {
            _callbacks.Enqueue(action);
        }
    }

    public void WhenStateChanged(Action<bool>? listener)
    {
        _stateChangeCallbacks += listener;
        if (_consentGiven is { } consent)
        {
            listener?.Invoke(consent);
        }
    }

    public void OnAnswer(Answer answer)
    {
        // Stored before anyone is told, so an action that registers another during these calls
        // gets it run at once instead of queued.
        _consentGiven = answer == Answer.Authorized;
        Log.GuardEach(_stateChangeCallbacks, _consentGiven.Value);
        while (_callbacks.TryDequeue(out var waiting))
        {
            Log.Guard(waiting);
        }
    }
}
