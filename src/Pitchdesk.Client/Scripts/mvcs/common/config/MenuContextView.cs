using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>
/// The base of a screen's bootstrap, which starts its context in <c>OnCreate</c> or <c>OnStart</c> after calling the base.
/// It launches a cached screen again each time that comes back, and re-anchors it after a turn or a resume.
/// </summary>
public abstract class MenuContextView : ContextView, ITweenInListener
{
    private const int FramesBeforeAnchoring = 4;

    private bool _isLandscape;
    private bool _shouldBroadcastAnchorUpdate;
    private bool _launchContextOnEnable;
    private bool _wasHidden;

    public virtual void OnTweenInStarted()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(LaunchAgain());
        }
        else
        {
            _launchContextOnEnable = true;
        }
    }

    public virtual void OnTweenInFinished() => (Context as MenuContext)?.OnTweenFinished();

    protected override void OnCreate() => _isLandscape = Screen.IsLandscape;

    protected override void OnEnable()
    {
        Application.PauseChanged += OnApplicationPause;
        if (_launchContextOnEnable)
        {
            _launchContextOnEnable = false;
            StartRoutine(LaunchAgain());
        }
    }

    protected override void OnDisable()
    {
        Application.PauseChanged -= OnApplicationPause;
        _wasHidden = Context is not null;
    }

    protected override void OnUpdate()
    {
        if (_isLandscape != Screen.IsLandscape)
        {
            if (Application.IsDebugBuild)
            {
                Log.Warning($"Orientation has changed from {Orientation(_isLandscape)} to {Orientation(Screen.IsLandscape)}");
            }

            _isLandscape = Screen.IsLandscape;
            _shouldBroadcastAnchorUpdate = true;
        }

        if (_shouldBroadcastAnchorUpdate)
        {
            _shouldBroadcastAnchorUpdate = false;
            StartRoutine(UpdateAnchors());
        }

        static string Orientation(bool isLandscape) => isLandscape ? "Landscape" : "Portrait";
    }

    protected virtual void OnApplicationPause(bool paused) => _shouldBroadcastAnchorUpdate |= !paused;

    private IEnumerator LaunchAgain()
    {
        yield return null;
        if (_wasHidden)
        {
            _wasHidden = false;
            Context?.Launch();
        }
    }

    private IEnumerator UpdateAnchors()
    {
        for (var frame = 0; frame < FramesBeforeAnchoring; frame++)
        {
            yield return null;
        }

        yield return Wait.EndOfFrame;
        SceneObject.Broadcast<Widget>(widget => widget.UpdateAnchors());
    }
}
