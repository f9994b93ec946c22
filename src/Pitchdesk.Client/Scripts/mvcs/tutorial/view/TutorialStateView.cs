/*
 * Switches the target, or its own object when no target is set, by whether the instance has a
 * current sequence. An instance that arrives before OnStart is only stored, and OnStart applies
 * it.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Shows its target only while a tutorial runs, or only while none does.</summary>
public sealed class TutorialStateView : View
{
    private TutorialInstanceVO? _instance;
    private bool _started;

    public bool activeInTutorial { get; init; }

    public SceneObject? target { get; init; }

    public void UpdateTutorialInstance(TutorialInstanceVO? instance)
    {
        _instance = instance;
        if (_started)
        {
            Apply();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        Apply();
    }

    private void Apply()
    {
        // No instance counts as no tutorial, so the target then shows if activeInTutorial is
        // false.
        var running = _instance?.currentSequence is not null;
        (target ?? SceneObject).SetActive(running ? activeInTutorial : !activeInTutorial);
    }
}
