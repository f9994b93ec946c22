using System.Buffers.Binary;
using System.Security.Cryptography;
using Generated.Orvex.Modules.Gateway;
using Google.Protobuf;

namespace Pitchdesk.LocalServer;

/// <summary>
/// The answers to the last requests of each signed-in device that changed the world, kept in the same transaction as
/// the change. A client that lost an answer with its connection sends the request again under its first frame id, and
/// gets the kept answer in place of a second run. A client keeps counting its frame ids upwards until it starts anew,
/// so a login tells which ids of the device's can no longer be repeats.
/// </summary>
internal sealed class Replies(Database database)
{
    // More than the game's client can have under way: it sends 11 frames a second at most, and gives up on an
    // answer after 60 seconds at most.
    private const int KeptPerDevice = 1000;

    /// <summary>The key under which a session's answers are kept, or null while it is not signed in.</summary>
    public static string? OwnerOf(Session session) => session.IsSignedIn ? $"{session.AccountId}/{session.DeviceId}" : null;

    public ByteString? Find(string owner, ClientFrame frame) => database
        .Query(
            "SELECT body FROM replies WHERE owner = $1 AND frame = $2 AND request = $3",
            row => ByteString.CopyFrom(row.GetFieldValue<byte[]>(0)),
            owner,
            frame.FrameId,
            Fingerprint(frame))
        .FirstOrDefault();

    public void Keep(string owner, ClientFrame frame, ByteString answer)
    {
        database.Execute("INSERT OR REPLACE INTO replies VALUES ($1, $2, $3, $4)", owner, frame.FrameId, Fingerprint(frame), answer.ToByteArray());
        database.Execute(
            "DELETE FROM replies WHERE owner = $1 AND frame <= (SELECT frame FROM replies WHERE owner = $1 ORDER BY frame DESC LIMIT 1 OFFSET $2)",
            owner,
            KeptPerDevice);
    }

    /// <summary>Forgets the answers to ids from the login's on: a client that uses them again has started anew.</summary>
    public void SignedIn(string owner, long loginFrameId) =>
        database.Execute("DELETE FROM replies WHERE owner = $1 AND frame >= $2", owner, loginFrameId);

    /// <summary>Forgets the answers to every device of the account.</summary>
    public void Forget(string accountId) =>
        database.Execute("DELETE FROM replies WHERE owner >= $1 AND owner < $2", $"{accountId}/", $"{accountId}0");

    private static byte[] Fingerprint(ClientFrame frame)
    {
        Span<byte> address = stackalloc byte[8];
        BinaryPrimitives.WriteInt32LittleEndian(address, frame.ModuleType);
        BinaryPrimitives.WriteInt32LittleEndian(address[4..], frame.KindId);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(address);
        hash.AppendData(frame.Payload.Span);
        return hash.GetHashAndReset();
    }
}
