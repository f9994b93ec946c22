using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The side menu that jumps between the pages of the current screen. Any click closes it.</summary>
public sealed class BurgerMenuView : View
{
    private bool _isOpen;
    private bool _inTransition;
    private bool _closeWhenOut;

    public required MenuContentView menu { get; init; }

    public required Tween tween { get; init; }

    public required Tween cover { get; init; }

    public Signal<bool> stateChangedSignal { get; } = new();

    /// <summary>Closes the menu if it is open.</summary>
    public void Open()
    {
        if (_isOpen)
        {
            Close(null);
        }
        else if (!_inTransition)
        {
            (_isOpen, _inTransition) = (true, true);
            SceneObject.SetActive(true);
            StartRoutine(OpenNextFrame());
        }
    }

    public void Close(SceneObject? target)
    {
        if (_isOpen && !_inTransition)
        {
            (_isOpen, _inTransition) = (false, true);
            WidgetInput.Clicked -= Close;
            Slide();
        }
    }

    public void OnNavigate(SceneObject button)
    {
        if (menu.CurrentPager is { } pager && pager.SceneObject.FindChild(button.Name) is { } page)
        {
            pager.CenterOn(page);
        }
    }

    protected override void OnCreate()
    {
        // While the menu is out the back key is its own: it closes the menu instead of reaching the screen below.
        SceneObject.With(new OverlayBackKey());
        tween.OnFinished.Add(OnTweenFinished);
        tween.ResetToBeginning();
        cover.ResetToBeginning();
    }

    protected override void OnUpdate()
    {
        // A back key pressed while the menu still slides out closes it as soon as it is there.
        if (Input.WasPressed(Constants.BackKey))
        {
            _closeWhenOut = _inTransition && _isOpen;
            Close(null);
        }
    }

    protected override void OnDestroy()
    {
        WidgetInput.Clicked -= Close;
        base.OnDestroy();
    }

    // A frame later, so that the click that opens the menu is not the one that closes it.
    private IEnumerator OpenNextFrame()
    {
        yield return Wait.NextFrame;
        WidgetInput.Clicked += Close;
        Slide();
    }

    private void Slide()
    {
        tween.Play(_isOpen);
        cover.Play(_isOpen);
        stateChangedSignal.Dispatch(_isOpen);
    }

    private void OnTweenFinished()
    {
        _inTransition = false;
        SceneObject.SetActive(_isOpen);
        if (_closeWhenOut)
        {
            _closeWhenOut = false;
            Close(null);
        }
    }
}
