using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.inputs;

/// <summary>
/// A panel over the pitch, and the button that opens and closes it while it is on offer. While it is open, the back key
/// closes it, as it would a dialog, rather than asking to leave the match.
/// </summary>
public abstract class HalfTimePanelView : View
{
    private bool _isExpanded;
    private OverlayBackKey? _backKey;

    /// <summary>Played forwards, it shows the panel.</summary>
    public required Tween tween { get; init; }

    public required Button expandButton { get; init; }

    /// <summary>Played from its start when the panel opens.</summary>
    public Tween? slideIn { get; init; }

    /// <summary>Played from its start when the panel closes.</summary>
    public Tween? slideOut { get; init; }

    public Signal openPanelSignal { get; } = new();

    /// <summary>Raised as the panel begins to open.</summary>
    public Signal expandedSignal { get; } = new();

    public void SetVisible(bool visible)
    {
        expandButton.SceneObject.SetActive(visible);
        SetExpanded(_isExpanded && visible);
    }

    public void Collapse() => SetExpanded(false);

    public void Toggle() => SetExpanded(!_isExpanded && expandButton.SceneObject.ActiveSelf);

    protected override void OnCreate()
    {
        tween.ResetToBeginning();
        expandButton.OnClick.Add(openPanelSignal.Dispatch);
        _backKey = SceneObject.AddComponent(new OverlayBackKey { button = expandButton, Enabled = _isExpanded });
    }

    private void SetExpanded(bool expanded)
    {
        var changes = expanded != _isExpanded;
        if (changes)
        {
            (expanded ? slideIn : slideOut)?.Restart();
        }

        tween.Play(_isExpanded = expanded);
        if (_backKey is not null)
        {
            _backKey.Enabled = expanded;
        }

        if (changes && expanded)
        {
            expandedSignal.Dispatch();
        }
    }
}

public sealed class LiveMatchSubstitutionInputView : HalfTimePanelView;

public sealed class LiveMatchTacticInputView : HalfTimePanelView;
