using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Finds the controls of a name, also when their screen builds them a few frames late, and puts a handler in front
/// of their own. Gives up after six searches, with an error, and calls the handler so that the step goes on.
/// </summary>
public sealed class ControlSearch<TControl>(Func<TControl, HandlerList> handlersOf)
    where TControl : Component
{
    private const int Searches = 6;

    private readonly List<TControl> _controls = [];
    private Action? _handler;
    private Routine? _routine;

    public void Start(Component view, string name, Action handler)
    {
        _handler = handler;
        if (!Find(name))
        {
            _routine = view.StartRoutine(Retry(name));
        }
    }

    public void Stop()
    {
        _routine?.Stop();
        if (_handler is not null)
        {
            _controls.ForEach(control => handlersOf(control).Remove(_handler));
        }

        _controls.Clear();
        _handler = null;
    }

    private bool Find(string name)
    {
        var found = Scenes.FindComponents<TControl>().Where(control => control.SceneObject.Name == name).ToList();
        if (found.Count == 0 && Scenes.Find(name)?.GetComponent<TControl>() is { } byPath)
        {
            found.Add(byPath);
        }

        foreach (var control in found)
        {
            handlersOf(control).Insert(0, _handler!);
            _controls.Add(control);
        }

        return found.Count > 0;
    }

    private IEnumerator Retry(string name)
    {
        for (var search = 2; search <= Searches; search++)
        {
            yield return Wait.EndOfFrame;
            if (Find(name))
            {
                yield break;
            }
        }

        Log.Exception(new ArgumentException("Could not find button with name " + name));
        _handler?.Invoke();
    }
}
