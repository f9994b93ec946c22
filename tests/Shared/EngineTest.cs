using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Pitchdesk.Engine;

/// <summary>
/// The base of tests that run frames: a fresh engine on a virtual clock with a temporary profile. A test fails if an
/// error or exception was logged that it did not take with <see cref="TakeLogged"/>.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly string _profile = Directory.CreateTempSubdirectory("pitchdesk-test-").FullName;
    private readonly ConcurrentQueue<LogEntry> _logged = [];
    private readonly HashSet<LogEntry> _taken = new(ReferenceEqualityComparer.Instance);

    protected EngineTest() => StartEngine();

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public virtual void Dispose()
    {
        Statics.Reset();
        Directory.Delete(_profile, recursive: true);
        GC.SuppressFinalize(this);
        var unexpected = TakeLogged(LogLevel.Error).Concat(TakeLogged(LogLevel.Exception)).ToList();
        Assert.True(unexpected.Count == 0, string.Join(Environment.NewLine, unexpected));
    }

    /// <summary>Puts the component on a new object in the active scene.</summary>
    protected static T Spawn<T>(T component, SceneObject? parent = null) where T : Component =>
        SceneObject.Create(typeof(T).Name, parent).AddComponent(component);

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(30));
            Clock.Advance(TimeSpan.FromMilliseconds(Maths.RoundToInt(FrameSeconds * 1000)));
            GameLoop.RunFrame();
        }
    }

    /// <summary>
    /// Plays frames phase by phase, drawn or not, telling which phase comes next: "update", "3D" (the drawing, only
    /// when drawn) and "end of frame".
    /// </summary>
    protected static void RunPhasedFrames(int count, bool isDrawn, Action<string> entering)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(8, 8));
        for (var frame = 0; frame < count; frame++)
        {
            entering("update");
            GameLoop.Update();
            if (isDrawn)
            {
                entering("3D");
                GameLoop.Draw(surface.Canvas);
            }

            entering("end of frame");
            GameLoop.EndFrame();
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Ends the game and starts the engine again on the same profile.</summary>
    protected void RestartEngine()
    {
        Application.Shutdown();
        StartEngine();
    }

    /// <summary>The entries of that level since they were last taken.</summary>
    protected List<LogEntry> TakeLogged(LogLevel level) => [.. _logged.Where(entry => entry.Level == level && _taken.Add(entry))];

    private void StartEngine()
    {
        Statics.Reset(Clock);
        Log.Written += _logged.Enqueue;
        Application.OpenProfile(_profile);
    }
}
