/*
 * Ties runtime events to measured frames by thread and by time. OnEventSourceCreated subscribes to
 * the runtime's source, and OnEventWritten queues each wanted event with its time, thread, kind
 * and name. Meanwhile the measured thread brackets its frames with BeginFrame and EndFrame, which
 * record bounds and bench numbers. Write comes last and joins the two records into a text file.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Pitchdesk.Drive;

/// <summary>
/// Hears the runtime tell which methods the JIT compiles, which precompiled methods it binds at their first call and
/// which types it loads, and writes, for each measured frame of the game's thread, what came in it: what a first
/// opening still pays to the runtime, method by method.
/// </summary>
public sealed class CompilationLog : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const long JitKeyword = 0x10;
    private const long CompilationDiagnosticKeyword = 0x2000000000;
    private const long TypeDiagnosticKeyword = 0x8000000000;
    private const int MethodJittingStarted = 145;
    private const int PrecompiledEntryPoint = 159;
    private const int TypeLoadStop = 74;

    private readonly string _path;
    /// <summary>
    /// The initializer runs before the base constructor, which can already report event sources, so
    /// the queue exists when the first event arrives, possibly on another thread.
    /// </summary>
    private readonly ConcurrentQueue<(DateTime Time, ulong Thread, char Kind, string Name)> _events = new();
    private readonly List<(int Bench, int Frame, DateTime Start, DateTime End)> _frames = [];
    private ulong _gameThread;
    private int _bench = -1;
    private int _frame;
    private DateTime _frameStart;

    public CompilationLog(string path) => _path = path;

    /// <summary>
    /// Call it on the thread to be measured: it notes the caller's id, and Write keeps the events
    /// of the id noted last.
    /// </summary>
    public void BeginFrame(int frame)
    {
        _gameThread = (ulong)ThreadId();
        // A frame numbered 0 opens the next bench; counting from -1 makes the first one bench 0.
        if (frame == 0)
        {
            _bench++;
        }

        _frame = frame;
        _frameStart = DateTime.UtcNow;
    }

    public void EndFrame() => _frames.Add((_bench, _frame, _frameStart, DateTime.UtcNow));

    /// <summary>Waits for the runtime's events to come in, and writes them frame by frame.</summary>
    public void Write()
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Events are queued as they are delivered, so they are sorted by their own time stamps.
        var events = _events.Where(entry => entry.Thread == _gameThread).OrderBy(entry => entry.Time).ToList();
        using var writer = new StreamWriter(_path);
        foreach (var (bench, frame, start, end) in _frames)
        {
            // Both bounds are inclusive; an event that falls between two frames is listed under
            // neither.
            var inFrame = events.Where(entry => entry.Time >= start && entry.Time <= end).ToList();
            if (inFrame.Count == 0)
            {
                continue;
            }

            writer.WriteLine(
                $"bench {bench} frame {frame} ({(end - start).TotalMilliseconds:0.0} ms): compiled {inFrame.Count(entry => entry.Kind == 'J')}, " +
                $"bound {inFrame.Count(entry => entry.Kind == 'R')} precompiled, loaded {inFrame.Count(entry => entry.Kind == 'T')} types");
            foreach (var entry in inFrame)
            {
                writer.WriteLine($"  {entry.Kind} {entry.Name}");
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
        {
            EnableEvents(eventSource, EventLevel.Verbose, (EventKeywords)(JitKeyword | CompilationDiagnosticKeyword | TypeDiagnosticKeyword));
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        var kind = eventData.EventId switch
        {
            MethodJittingStarted => 'J',
            PrecompiledEntryPoint => 'R',
            TypeLoadStop => 'T',
            _ => '\0',
        };
        // The keywords let through other events too, which are dropped here.
        if (kind == '\0' || eventData.Payload is null || eventData.PayloadNames is null)
        {
            return;
        }

        var name = kind == 'T'
            ? Field("TypeName")
            : $"{Field("MethodNamespace")}::{Field("MethodName")}";
        // Comparing DateTime values ignores their kind, so the stamp must be in UTC like the frame
        // bounds.
        _events.Enqueue((eventData.TimeStamp.ToUniversalTime(), (ulong)eventData.OSThreadId, kind, name));

        // A field that the event lacks has index -1 and gives an empty text.
        string Field(string field) => eventData.PayloadNames.IndexOf(field) is var index and >= 0 ? $"{eventData.Payload[index]}" : "";
    }

    /// <summary>
    /// The system's thread id, comparable with the events' OSThreadId, unlike the managed thread
    /// id.
    /// </summary>
    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}
