namespace Tarn.Core.Services.Network;

/// <summary>
/// The messages that the open socket has carried. Whoever runs the game on a virtual clock compares them with the
/// server's counts and holds the clock while they differ.
/// </summary>
public sealed class SocketTraffic
{
    private static SocketTraffic? _current;

    private int _sent;
    private int _received;

    /// <summary>Absent while no socket is open. Opening and closing count as <see cref="BackgroundWork"/>.</summary>
    public static SocketTraffic? Current => Volatile.Read(ref _current);

    /// <summary>Messages that the game has handed over for sending.</summary>
    public int Sent => Volatile.Read(ref _sent);

    /// <summary>Messages that have arrived; the game gets them at the start of its next frame at the latest.</summary>
    public int Received => Volatile.Read(ref _received);

    internal void Begin() => Volatile.Write(ref _current, this);

    internal void End() => Interlocked.CompareExchange(ref _current, null, this);

    internal void CountSent() => Interlocked.Increment(ref _sent);

    internal void CountReceived() => Interlocked.Increment(ref _received);
}
