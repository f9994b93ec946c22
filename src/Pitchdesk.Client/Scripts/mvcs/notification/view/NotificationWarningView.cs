/*
 * Shows or hides the warning's content and passes a click on its button to the menu link below it.
 * SetActive stores the wish in _show and Render applies it, but only after OnStart has set
 * _started; an earlier call takes effect then.
 */
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.notification.view;

/// <summary>The home screen's warning that the game may not notify; a click leads where that can be changed.</summary>
public sealed class NotificationWarningView : View
{
    private Button? _button;
    private bool _started;
    private bool _show;

    public required SceneObject content { get; init; }

    public void SetActive(bool show)
    {
        _show = show;
        Render();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive children are searched too, as the button may sit in hidden content.
        _button = GetComponentInChildren<Button>(includeInactive: true);
        _button?.OnClick.Add(OnClick);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _started = true;
        // Applies what was asked for before the start; without any such call _show is false, and
        // the content is hidden.
        Render();
    }

    private void Render()
    {
        if (_started)
        {
            content.SetActive(_show);
        }
    }

    private void OnClick() => GetComponentInChildren<MenuLinkView>(includeInactive: true)?.ShowContent();
}
