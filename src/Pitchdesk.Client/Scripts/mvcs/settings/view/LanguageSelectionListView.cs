using System.Collections;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.settings.view;

/// <summary>
/// The languages side by side, each entry named by its code; only those the texts have are shown. It opens on the
/// stored language, and centring another one selects it.
/// </summary>
public sealed class LanguageSelectionListView : View
{
    public required CenterOnChild centerOnChild { get; init; }

    public bool started { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        var known = VellLocalization.knownLanguages;
        foreach (var entry in centerOnChild.SceneObject.Children)
        {
            entry.SetActive(known.Contains(entry.Name));
        }

        centerOnChild.Centered += OnCentered;
        StartRoutine(CenterOnStored());
    }

    protected override void OnDestroy()
    {
        centerOnChild.Centered -= OnCentered;
        base.OnDestroy();
    }

    private IEnumerator CenterOnStored()
    {
        var stored = SettingsFacade.Language;
        yield return null;
        if (centerOnChild.SceneObject.Children.FirstOrDefault(entry => entry.ActiveSelf && entry.Name == stored) is { } entry)
        {
            centerOnChild.CenterOn(entry, instant: true);
        }

        started = true;
    }

    private void OnCentered(SceneObject entry)
    {
        if (started && entry.Name != SettingsFacade.Language)
        {
            SettingsFacade.Language = entry.Name;
        }
    }
}
