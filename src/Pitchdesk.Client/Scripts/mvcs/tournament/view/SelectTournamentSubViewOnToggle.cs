using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>Keeps the tabs of the cup's sub-views on the page that its scroll view has centred, and centres a page for a tab.</summary>
public sealed class SelectTournamentSubViewOnToggle : Component
{
    public required Toggle[] toggles { get; init; }

    public CenterOnChild centerOnChild => field ??= GetComponent<CenterOnChild>()!;

    public void CenterOnView(SceneObject? target)
    {
        if (target is not null)
        {
            centerOnChild.CenterOn(target);
        }
    }

    protected override void OnStart() => centerOnChild.Centered += OnCentered;

    protected override void OnDestroy()
    {
        centerOnChild.Centered -= OnCentered;
        base.OnDestroy();
    }

    private void OnCentered(SceneObject page)
    {
        foreach (var toggle in toggles)
        {
            toggle.Set(toggle.SceneObject.Name == page.Name, notify: true);
        }
    }
}
