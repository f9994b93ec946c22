using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Tarn.Core.System;

/// <summary>The one component that stands for the application: its version, its pause notice and a lock on input.</summary>
public sealed class App : Component
{
    private const int StartFrameRate = 60;

    private static App? _instance;
    private static int _disableInputCounter;

    static App() => Statics.OnReset(() => (OnPause, _disableInputCounter) = (null, 0));

    /// <summary>Raised when the game is minimised and when it ends.</summary>
    public static event Action? OnPause;

    public static TimeSpan TimeZoneOffset => Time.Provider.GetLocalNow().Offset;

    public static bool IsInputEnabled => _disableInputCounter < 1;

    /// <summary>The client's version as one number: 1.23.4 is 1,230,400.</summary>
    public static int Version => ParseVersion(Application.Version);

    public static int ParseVersion(string text)
    {
        if (text.Split('.') is [var major, var minor, var patch, ..])
        {
            return Number(major) * 1_000_000 + Number(minor) * 10_000 + Number(patch) * 100;
        }

        CoreLog.Error("Could not resolve version number");
        return 0;

        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>Locks nest: input comes back after as many activations as there were deactivations.</summary>
    public static void SetInputActive(bool active)
    {
        if (active && IsInputEnabled)
        {
            throw new InvalidOperationException("Input has been activated more often than deactivated!");
        }

        _disableInputCounter += active ? -1 : 1;
        WidgetInput.Enabled = IsInputEnabled;
    }

    public static void Quit() => Application.Quit();

    public static void QuitToStore()
    {
        Application.OpenAddress(Constants.STORE_URL);
        Quit();
    }

    protected override void OnCreate()
    {
        if (_instance.Exists())
        {
            throw new InvalidOperationException($"{SceneObject.Name} holds a second App: there must never be more than one.");
        }

        _instance = this;
        Application.TargetFrameRate = StartFrameRate;
        Application.PauseChanged += OnPauseChanged;
        Application.Quitting += RaisePause;
    }

    protected override void OnDestroy()
    {
        Application.PauseChanged -= OnPauseChanged;
        Application.Quitting -= RaisePause;
    }

    private void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            RaisePause();
        }
    }

    private void RaisePause() => OnPause?.Invoke();
}
