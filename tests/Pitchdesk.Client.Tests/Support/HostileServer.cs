/*
 * Accepts real socket connections and implements just enough of the WebSocket protocol for a
 * client to connect. The accept loop shakes hands with each client, counts it, publishes it as a
 * Peer and starts its read loop. That loop answers pings and passes binary frames to Answer,
 * sending back whatever it returns. A test can also send raw bytes through Latest at any time, so
 * writes are serialised per peer. Dispose ends the accepting.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Generated.Orvex.Modules.Gateway;
using Google.Protobuf;

namespace Pitchdesk.Client.Tests;

/// <summary>
/// A stand-in game server on loopback that speaks the WebSocket protocol by hand, so that it can send the client
/// whatever a broken or hostile server might. It hands each frame of the client to <see cref="Answer"/>.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    /// <summary>
    /// The constant that the WebSocket protocol appends to the client's key before hashing.
    /// </summary>
    private const string Handshake = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 lets the system choose a free port, which Address reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Carries peers from the accept loop to the thread of the test.
    /// </summary>
    private readonly Channel<Peer> _arrivals = Channel.CreateUnbounded<Peer>();

    public HostileServer()
    {
        _listener.Start();
        _ = AcceptAllAsync();
    }

    public Uri Address => new($"ws://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/");

    /// <summary>What to send back for a frame of the client; nothing by default.</summary>
    public Func<ClientFrame, IEnumerable<byte[]>> Answer { get; set; } = _ => [];

    /// <summary>Off, it lets the client's pings go unanswered.</summary>
    public bool AnswersPings { get; set; } = true;

    public int Connections { get; private set; }

    /// <summary>The connection that was opened last, if any.</summary>
    public Peer? Latest
    {
        get
        {
            // Empties the queue and keeps the newest peer, so later reads return the same one
            // until another client arrives. Null means that none has yet.
            while (_arrivals.Reader.TryRead(out var arrived))
            {
                field = arrived;
            }

            return field;
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAllAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            var peer = new Peer(this, client);
            // Only a completed handshake counts as a connection. The count rises before the peer
            // is published, so whoever sees the peer sees it counted.
            if (await peer.ShakeHandsAsync())
            {
                Connections++;
                _arrivals.Writer.TryWrite(peer);
                // Not awaited, so that the loop can accept the next client while this one is being
                // read.
                _ = peer.ReadAllAsync();
            }
        }
    }

    /// <summary>One connection. Its counts match the client's own once the wire is quiet.</summary>
    public sealed class Peer(HostileServer server, TcpClient client)
    {
        private const int Binary = 0x2, Text = 0x1, Close = 0x8, Ping = 0x9, Pong = 0xA;

        private readonly NetworkStream _stream = client.GetStream();
        /// <summary>
        /// The test and the read loop may both write. Without this lock one frame's header could
        /// land inside another's payload.
        /// </summary>
        private readonly SemaphoreSlim _writing = new(1);
        private int _sent, _received;

        public int Sent => Volatile.Read(ref _sent);

        public int Received => Volatile.Read(ref _received);

        public bool IsClosed { get; private set; }

        public void Send(byte[] message, bool asText = false)
        {
            // Counted before the write, so the count is never behind what the client has received.
            // Pongs go straight to WriteAsync and are not counted.
            Interlocked.Increment(ref _sent);
            WriteAsync(asText ? Text : Binary, message).GetAwaiter().GetResult();
        }

        public void Send(ServerFrame frame) => Send(frame.ToByteArray());

        internal async Task<bool> ShakeHandsAsync()
        {
            var request = new StringBuilder();
            var buffer = new byte[1];
            // Read byte by byte up to the blank line, so that nothing of the first frame behind it
            // is swallowed.
            while (!request.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
            {
                // Zero bytes mean that the client closed the connection before finishing its
                // request.
                if (await _stream.ReadAsync(buffer) == 0)
                {
                    return false;
                }

                request.Append((char)buffer[0]);
            }

            // The header's name with its colon is 18 characters long; what follows is the key.
            var key = request.ToString().Split("\r\n")
                .First(line => line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))[18..].Trim();
            // The client checks this hash of its own key and refuses the connection if it differs.
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + Handshake)));
            await _stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
            return true;
        }

        internal async Task ReadAllAsync()
        {
            try
            {
                // The pattern always matches and only unpacks the frame; the close opcode is what
                // ends the loop. Text and pong frames are read and ignored.
                while (await ReadFrameAsync() is var (opcode, payload) && opcode != Close)
                {
                    if (opcode == Ping && server.AnswersPings)
                    {
                        await WriteAsync(Pong, payload);
                    }
                    else if (opcode == Binary)
                    {
                        // Counted after its answers are on their way, so that the counts never look settled too early.
                        foreach (var answer in server.Answer(ClientFrame.Parser.ParseFrom(payload)))
                        {
                            Send(answer);
                        }

                        Interlocked.Increment(ref _received);
                    }
                }
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException or EndOfStreamException)
            {
            }
            finally
            {
                // Reached after a close frame as well as after a broken connection.
                IsClosed = true;
                client.Dispose();
            }
        }

        private async Task<(int Opcode, byte[] Payload)> ReadFrameAsync()
        {
            var head = await ReadAsync(2);
            // The low seven bits hold a length up to 125. The value 126 says that two length bytes
            // follow, and 127 that eight do.
            long length = head[1] & 0x7F;
            if (length >= 126)
            {
                // The bytes come most significant first: 1 and 44 give 1 * 256 + 44 = 300.
                length = (await ReadAsync(length == 126 ? 2 : 8)).Aggregate(0L, (sum, part) => (sum << 8) | part);
            }

            // The high bit tells whether a mask follows. Without one, zeros leave the payload
            // unchanged in the XOR below.
            var mask = (head[1] & 0x80) != 0 ? await ReadAsync(4) : [0, 0, 0, 0];
            var payload = await ReadAsync((int)length);
            for (var i = 0; i < payload.Length; i++)
            {
                payload[i] ^= mask[i % 4];
            }

            return (head[0] & 0x0F, payload);
        }

        private async Task<byte[]> ReadAsync(int count)
        {
            var bytes = new byte[count];
            // Throws when the stream ends early, which ReadAllAsync takes as the end of the
            // connection.
            await _stream.ReadExactlyAsync(bytes);
            return bytes;
        }

        private async Task WriteAsync(int opcode, byte[] payload)
        {
            // The high bit marks the frame as a complete message. The mask bit stays clear in the
            // lengths below, as the protocol demands of a server.
            List<byte> header = [(byte)(0x80 | opcode)];
            if (payload.Length < 126)
            {
                header.Add((byte)payload.Length);
            }
            else if (payload.Length <= ushort.MaxValue)
            {
                // A length of 300 is written as 126, 1, 44.
                header.AddRange([126, (byte)(payload.Length >> 8), (byte)payload.Length]);
            }
            else
            {
                header.Add(127);
                // Widened to long because an int shift uses only the low five bits of its count,
                // so a shift by 56 would act as one by 24.
                header.AddRange(Enumerable.Range(0, 8).Select(i => (byte)((long)payload.Length >> (56 - (8 * i)))));
            }

            // Header and payload are written under one hold of the lock. A connection that is
            // already gone is ignored, so sending to it does not throw.
            await _writing.WaitAsync();
            try
            {
                await _stream.WriteAsync(header.ToArray());
                await _stream.WriteAsync(payload);
            }
            catch (Exception error) when (error is IOException or ObjectDisposedException)
            {
            }
            finally
            {
                _writing.Release();
            }
        }
    }
}
