/*
 * Checks the engine's services around the scene: stored preferences, logging, web addresses,
 * input, the frame loop, audio and the clock. The tests mostly drive static classes such as Input,
 * GameLoop and AudioMixer, so what one step sets carries over to the next and the order of calls
 * within a test matters. Typically a test queues input or starts a sound, runs frames, and then
 * reads what the last frame left behind. RunFrames, RestartEngine, Spawn and TakeLogged are
 * inherited from EngineTest.
 */
using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Engine.Tests;

public sealed class PlatformTests : EngineTest
{
    private static string PreferencesFile => Path.Combine(Application.ProfilePath, "preferences.json");

    [Fact]
    public void PreferencesSurviveARestartAndACrashInAnOwnerOnlyFile()
    {
        Preferences.SetFloat("volume", 0.25f);
        RestartEngine();
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));

        Preferences.SetString("token", "secret");
        // No restart happens here: after a little over a second of frames the file alone must hold
        // the token, since OpenProfile then reads the profile again as it would after a crash.
        RunSeconds(1.1f);
        Application.OpenProfile(Application.ProfilePath);
        Assert.Equal("secret", Preferences.GetString("token"));
        // The key exists but holds a string, so asking for an integer yields the fallback instead
        // of an error.
        Assert.Equal(7, Preferences.GetInt("token", fallback: 7));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PreferencesFile));
        }
    }

    [Fact]
    public void DamagedPreferencesAreSetAside()
    {
        // The JSON breaks off inside a string, as after an interrupted write. The engine must
        // start with no preferences, yet keep the broken text beside the file under a numbered
        // name.
        File.WriteAllText(PreferencesFile, "{\"token\": \"sec");

        RestartEngine();

        Assert.Empty(Preferences.Keys);
        Assert.Contains("sec", File.ReadAllText(PreferencesFile + ".damaged-1"));
    }

    [Fact]
    public void TheLogFileIsBoundedAndKeepsTheNewestEntries()
    {
        var folder = Directory.CreateDirectory(Application.CachePath);
        var path = Path.Combine(folder.FullName, "test.log");
        var log = new LogFile(path, maxBytes: 500);

        for (var i = 0; i < 200; i++)
        {
            log.Append(new LogEntry(LogLevel.Info, $"entry {i}"));
        }

        // The 200 messages alone come to 1690 characters (10 of 7, 90 of 8, 100 of 9), so a total
        // of at most 1100 bytes over the folder's files proves that older entries were dropped.
        // The limit of 500 applies to less than the whole folder, hence the wider range.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 500, 1100);
        Assert.Contains("entry 199", File.ReadAllText(path));
        log.Dispose();
        // Appending after Dispose must neither throw nor write.
        log.Append(new LogEntry(LogLevel.Info, "after the end"));
        Assert.DoesNotContain("after the end", File.ReadAllText(path));
    }

    [Fact]
    public void AFailedTaskThatNobodyWaitsForIsLogged()
    {
        Log.Observe(Task.Run(() => throw new InvalidOperationException("watched")), "Watched work");
        Fail("forgotten");
        var logged = new List<string>();
        // An unobserved task exception surfaces only when the task is finalized, so collections
        // are forced until both messages are in. Messages are gathered across rounds because the
        // two may arrive in different ones, and sorted below because their order is not fixed.
        SpinWait.SpinUntil(
            () =>
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                logged.AddRange(TakeLogged(LogLevel.Exception).Select(entry => entry.Message));
                return logged.Count >= 2;
            },
            TimeSpan.FromSeconds(10));

        Assert.Equal(
            ["A task nobody waited for: InvalidOperationException: forgotten", "Watched work: InvalidOperationException: watched"],
            logged.Order());

        // Waiting on the continuation lets the task fail without anyone reading its exception,
        // which would count as observing it. NoInlining keeps references to the task out of the
        // test's own stack frame, where they could hold it back from collection.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static void Fail(string message) => Task.Run(() => throw new InvalidOperationException(message)).ContinueWith(_ => { }).Wait();
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:help@example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        Application.OpenAddress(address);

        Assert.Equal(isOpened, ((HeadlessHost)Application.Host).OpenedAddresses.Count == 1);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        // Both events arrive before a frame runs. The release is held back for the second frame,
        // so the first still shows the pointer at 10 and the second reports a move of 14 - 10 = 4.
        Input.Send(new InputEvent.PointerButton(new Vector2(10, 10), IsDown: true));
        Input.Send(new InputEvent.PointerButton(new Vector2(14, 10), IsDown: false));

        RunFrames();
        Assert.Equal((true, false, 10), (Input.WasPointerPressed, Input.WasPointerReleased, Input.PointerPosition.X));
        RunFrames();
        Assert.Equal((false, true, 4), (Input.WasPointerPressed, Input.WasPointerReleased, Input.PointerDelta.X));
    }

    /// <summary>
    /// What comes before the frame looked at: frames drawn, still (their drawer says that they drew nothing) or not
    /// drawn at all, and what the player sends in between, which the frame looked at also receives when it comes last.
    /// </summary>
    [Theory]
    [InlineData("drawn", false)]
    [InlineData("still", true)]
    [InlineData("undrawn", true)]
    [InlineData("still drawn", false)]
    [InlineData("still key-up", false)]
    [InlineData("drawn key-up", false)]
    [InlineData("still release", false)]
    [InlineData("still key-down still", false)]
    [InlineData("press drawn release still", false)]
    [InlineData("press still release still still", true)]
    public void TheScreenStandsStillAfterAFrameThatDrewNothingWhileThePlayerSentNothing(string before, bool standsStill)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var isStill = false;
        // Stays null if the look never happens, which then fails the comparison with either
        // expected value.
        bool? stood = null;
        // Or-ing keeps a true value that another drawer has already set in the same frame.
        void Draw(SKCanvas canvas) => GameLoop.DrewNothing |= isStill;
        void Look() => stood = GameLoop.StandsStill;
        GameLoop.Drawing += Draw;
        try
        {
            foreach (var step in before.Split(' '))
            {
                // In "still key-down still" the last frame drew nothing but received the key, so
                // the screen does not count as standing still. In "press still release still
                // still" one more frame passes without input, and it does.
                switch (step)
                {
                    case "drawn" or "still" or "undrawn":
                        isStill = step == "still";
                        GameLoop.RunFrame(step == "undrawn" ? null : surface.Canvas);
                        break;
                    case "press" or "release":
                        Input.Send(new InputEvent.PointerButton(Vector2.Zero, IsDown: step == "press"));
                        break;
                    default:
                        Input.Send(step == "key-up" ? new InputEvent.KeyUp(Key.Escape) : new InputEvent.KeyDown(Key.Escape));
                        break;
                }
            }

            // Look is attached only now, so it reads StandsStill during the input phase of the
            // final frame, after that frame has received whatever was sent last.
            GameLoop.ProcessingInput += Look;
            GameLoop.RunFrame(surface.Canvas);
        }
        finally
        {
            GameLoop.Drawing -= Draw;
            GameLoop.ProcessingInput -= Look;
        }

        Assert.Equal(standsStill, stood);
    }

    [Fact]
    public void ARepeatedKeyIsAnEventButNoNewPressEvenAfterItWasConsumed()
    {
        Input.Send(new InputEvent.KeyDown(Key.Escape));
        RunFrames();
        Assert.True(Input.WasPressed(Key.Escape));
        Input.Consume(Key.Escape);

        // No KeyUp came since the first KeyDown, so this one is a repeat. The consumed key reports
        // neither press nor release, while Events still lists both new events.
        Input.Send(new InputEvent.KeyDown(Key.Escape));
        Input.Send(new InputEvent.KeyUp(Key.Escape));
        RunFrames();
        Assert.Equal((false, false, 2), (Input.WasPressed(Key.Escape), Input.WasReleased(Key.Escape), Input.Events.Count));
    }

    [Fact]
    public void TheMixerSumsLoopsMutesAndClips()
    {
        AudioMixer.HasDevice = true;
        var once = Spawn(new AudioSource { Clip = new AudioClip(2, () => [1, 0.5f]) });
        var loop = Spawn(new AudioSource { Clip = new AudioClip(3, () => [0.5f, 0, -0.5f]), Loop = true, Volume = 0.5f });
        var muted = Spawn(new AudioSource { Clip = loop.Clip, Loop = true, Mute = true });
        Array.ForEach([once, loop, muted], source => source.Play());
        AudioMixer.HasDevice = false;
        var output = new float[4];

        RunFrames();
        AudioMixer.Mix(output);
        // Sample by sample: 1 + 0.25 is clipped to 1, 0.5 + 0 stays, then the ended clip leaves
        // -0.25, and the loop begins again with 0.25. The muted source would otherwise have added
        // to these.
        Assert.Equal([1, 0.5f, -0.25f, 0.25f], output);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        loop.Destroy();
        RunFrames();
        AudioMixer.Mix(output);
        Assert.Equal(new float[4], output);
    }

    [Fact]
    public void AClipIsMadeOffTheGamesThreadOnceAndPlaysFromItsStartWhenMade()
    {
        using var gate = new ManualResetEventSlim();
        var makers = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var clip = new AudioClip(3, () =>
        {
            makers.Enqueue(Environment.CurrentManagedThreadId);
            // Holds the maker back until the test opens the gate, so that the state before the
            // samples exist can be checked without a race.
            gate.Wait();
            return [0.25f, -0.25f, 0.5f];
        });
        AudioMixer.HasDevice = true;
        var source = Spawn(new AudioSource { Clip = clip });
        source.Play();
        clip.Prepare();
        AudioMixer.HasDevice = false;
        var output = new float[2];

        // Neither the frame nor the device waits for the samples: the clip is silent until they are made.
        AudioMixer.Mix(output);
        Assert.Equal(new float[2], output);
        Assert.Equal((false, 3f / AudioMixer.SampleRate), (clip.IsLoaded, clip.Length));
        gate.Set();
        RunFrames();
        AudioMixer.Mix(output);
        // Two samples of silence were mixed before, yet playback begins at the first sample; had
        // the position moved on meanwhile, 0.5 would come first.
        Assert.Equal([0.25f, -0.25f], output);

        clip.Unload();
        RunFrames();
        // Play and Prepare together ran the maker once, and Unload alone does not run it again;
        // only the next Prepare does.
        Assert.Single(makers);
        clip.Prepare();
        RunFrames();
        Assert.Equal(2, makers.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, makers);

        // The maker returns one sample where five were declared, which is logged as an exception
        // instead of reaching the caller.
        new AudioClip(5, () => [0]).Prepare();
        RunFrames();
        Assert.Contains("was to have 5 samples", Assert.Single(TakeLogged(LogLevel.Exception)).Message);
    }

    [Fact]
    public void AStallMovesScaledTimeOnlyALittle()
    {
        // The whole minute shows in the unscaled time, while the scaled step is cut to
        // MaximumDeltaTime.
        Clock.Advance(TimeSpan.FromSeconds(60));

        GameLoop.RunFrame();

        Assert.Equal((Time.MaximumDeltaTime, 60), (Time.DeltaTime, Time.UnscaledDeltaTime));
    }
}
