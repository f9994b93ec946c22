/*
 * Checks when an owed memory compaction is carried out, and what makes one owed. The constructor
 * puts a recorder in the place of the collector, so that a compaction only notes its time. Play
 * then runs the game loop over simulated time, with the screen's changes and the player's input
 * under the test's control, and the tests read the noted times.
 */
using System.Numerics;
using SkiaSharp;

namespace Pitchdesk.Engine.Tests;

public sealed class CompactionTests : EngineTest
{
    private readonly List<float> _compactedAt = [];

    /// <summary>
    /// The noted time is unscaled, the same clock that Play hands to the player callback, so the
    /// two can be compared.
    /// </summary>
    public CompactionTests() => Compaction.Collector = () => _compactedAt.Add(Time.UnscaledElapsed);

    /// <summary>
    /// A compaction owed at the start, on a screen that stands still or changes in every frame, while the player does
    /// nothing, clicks once or moves the pointer in every frame: when it comes (in seconds from the start), if at all.
    /// </summary>
    [Theory]
    [InlineData("still", "nothing", 1.5f)]
    [InlineData("still", "a click at 1 s", 2.5f)]
    [InlineData("still", "a click at 3 s", 1.5f)]
    [InlineData("changing", "nothing", 10f)]
    [InlineData("changing", "a click at 9.5 s", 11f)]
    [InlineData("still", "a move in every frame", null)]
    [InlineData("changing", "a move in every frame", null)]
    public void AnOwedCompactionWaitsForThePlayerToSitBackBeforeAStillScreen(string screen, string player, float? comesAt)
    {
        // Cuts the number out of the case's text: the prefix goes, and so do the last two
        // characters, " s". The invariant culture reads "9.5" alike on every machine.
        var clickAt = player.StartsWith("a click at ", StringComparison.Ordinal)
            ? float.Parse(player["a click at ".Length..^2], System.Globalization.CultureInfo.InvariantCulture)
            : (float?)null;
        Compaction.Owe();

        Play(seconds: 20, changes: screen == "changing", (frame, now) =>
        {
            if (player == "a move in every frame")
            {
                // The remainder makes the position differ from the one in the frame before, so
                // that it is a real move.
                Input.Send(new InputEvent.PointerMoved(new Vector2(frame % 7, 3)));
            }
            else if (clickAt is { } at && now >= at && now < at + FrameSeconds)
            {
                // Press and release fall into the same frame, and the window of one frame length
                // keeps it to a single click.
                Input.Send(new InputEvent.PointerButton(Vector2.One, IsDown: true));
                Input.Send(new InputEvent.PointerButton(Vector2.One, IsDown: false));
            }
        });

        if (comesAt is { } expected)
        {
            // A still screen needs 1.5 s without input, so a click at 1 s moves it to 2.5 s and
            // one at 3 s comes too late to matter. A changing screen is waited for until 10 s, but
            // input still counts then: 9.5 + 1.5 = 11 s.
            Assert.InRange(Assert.Single(_compactedAt), expected, expected + 0.1f);
        }
        else
        {
            Assert.Empty(_compactedAt);
        }
    }

    [Fact]
    public void ASceneLoadOwesOneCompactionAndNothingElseDoes()
    {
        var compacted = 0;
        void Count() => compacted++;
        Compaction.Compacted += Count;
        try
        {
            Play(seconds: 3, changes: false);
            Assert.Empty(_compactedAt);

            Templates.Register("Scenes/loaded", () => new SceneObject("", new SceneObject("Thing")));
            Scenes.Load("loaded");
            Play(seconds: 5, changes: false);
            Assert.Single(_compactedAt);
            Assert.Equal(1, compacted);
            Assert.False(Compaction.IsOwed);
        }
        finally
        {
            // The event is static, so a handler left on it would go on counting in other tests.
            Compaction.Compacted -= Count;
        }
    }

    // Frames of the test's length, each drawn, by a drawer that says it drew nothing on a still screen.
    private void Play(float seconds, bool changes, Action<int, float>? player = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        void Draw(SKCanvas canvas) => GameLoop.DrewNothing = !changes;
        GameLoop.Drawing += Draw;
        try
        {
            for (var frame = 0; frame < Maths.RoundToInt(seconds / FrameSeconds); frame++)
            {
                // Input is sent before the clock moves and the frame runs, so it belongs to this
                // frame and sees the time at which the last one ended.
                player?.Invoke(frame, Time.UnscaledElapsed);
                Clock.Advance(TimeSpan.FromMilliseconds(Maths.RoundToInt(FrameSeconds * 1000)));
                GameLoop.RunFrame(surface.Canvas);
            }
        }
        finally
        {
            GameLoop.Drawing -= Draw;
        }
    }
}
