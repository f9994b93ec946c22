/*
 * Picks one tip in OnStart and redraws the bar and both containers in Refresh, which runs each
 * frame and also as soon as the mediator passes something in. A poor connection is never taken
 * back here, so from then on the error container replaces the tip.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>The loading bar and, from the second start on, a tip that changes with every start.</summary>
public sealed class LoadingMessageView : View
{
    private const string TipIndexKey = "TIP_OF_THE_DAY_INDEX";
    private const float CreepPerFrame = 0.001f;

    private ICommandSequenceProgressProvider? _progressProvider;
    private bool _isPoorConnection;
    /// <summary>
    /// True until OnStart has read the preference, so an earlier Refresh keeps the tip hidden.
    /// </summary>
    private bool _isFirstRun = true;

    public bool showTipOfTheDay { get; init; } = true;

    /// <summary>The key of all the tips, which semicolons separate.</summary>
    public string messagesLocaKey { get; init; } = "loading_message_body";

    public required Label label { get; init; }

    public required SceneObject tipOfTheDayContainer { get; init; }

    public required SceneObject errorContainer { get; init; }

    public required ProgressBar progressBar { get; init; }

    public void SetProgressProvider(ICommandSequenceProgressProvider provider)
    {
        _progressProvider = provider;
        Refresh();
    }

    public void SetPoorConnectionState()
    {
        _isPoorConnection = true;
        Refresh();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A missing key gives one empty tip, so index 0 exists in either case.
        string[] tips = VellLocalization.Has(messagesLocaKey) ? VellLocalization.Get(messagesLocaKey).Split(';') : [""];
        // The default of -2 marks that no index was stored yet.
        var previous = Preferences.GetInt(TipIndexKey, -2);
        _isFirstRun = previous < -1;
        // Wraps round: with three tips, a stored 0, 1 or 2 leads to 1, 2 or 0. A stored index
        // beyond a shortened list also leads to 0.
        var index = _isFirstRun || previous >= tips.Length - 1 ? 0 : previous + 1;
        Preferences.SetInt(TipIndexKey, index);
        label.Text = tips[index];
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        // Without a provider the bar gains 0.001 a frame, so it fills from 0 in about 1000 frames
        // and stops at 1.
        progressBar.Value = _progressProvider?.GetProgress() ?? Math.Min(1, progressBar.Value + CreepPerFrame);
        tipOfTheDayContainer.SetActive(showTipOfTheDay && !_isFirstRun && !_isPoorConnection);
        errorContainer.SetActive(_isPoorConnection);
    }
}
