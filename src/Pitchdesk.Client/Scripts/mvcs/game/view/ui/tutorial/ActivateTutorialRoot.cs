using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.tutorial;

/// <summary>The place above every screen to which a tutorial lifts the controls it highlights.</summary>
public sealed class ActivateTutorialRoot : Component
{
    static ActivateTutorialRoot() => Statics.OnReset(() => Instance = null);

    public static ActivateTutorialRoot? Instance { get; private set; }

    public void Refresh() => GetComponent<Widget>()?.LayOutNow();

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
