/*
 * Turns the back key into a return to this view's page, or into quitSignal when that page is
 * already centred. Paging and tween notifications set two flags, which OnBackKey reads together
 * with the Validator from the mediator.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The back key on the home screen: it returns to the page that this view stands on, and there offers to quit.</summary>
public sealed class HardwareBackButtonView : View, INotifyOnCenterListener, ITweenInListener, ITweenOutListener
{
    private bool _isReady;
    private bool _isHome;

    public Signal quitSignal { get; } = new();

    public StartupMessageValidator? Validator { get; set; }

    public void OnNotify() => _isHome = true;

    public void OnLeft() => _isHome = false;

    public void OnTweenInFinished() => _isReady = true;

    /// <summary>
    /// Both flags fall as the screen starts to leave, so the key stays without effect until a tween
    /// in has finished.
    /// </summary>
    public void OnTweenOutStarted(int direction) => (_isReady, _isHome) = (false, false);

    protected override void OnEnable() => HardwareBackButtonListener.AddListener(OnBackKey);

    protected override void OnDisable() => HardwareBackButtonListener.RemoveListener(OnBackKey);

    private void OnBackKey()
    {
        // A missing validator counts as not ready.
        if (!_isReady || Validator?.IsReadyForHardwareBackButtonInHomeContext() != true)
        {
            return;
        }

        if (_isHome)
        {
            quitSignal.Dispatch();
        }
        else
        {
            this.Sibling<MenuLinkView>().ShowContent();
        }
    }
}
