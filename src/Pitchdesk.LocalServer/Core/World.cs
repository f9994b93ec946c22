using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

/// <summary>The world's seed and the counters that turn it into ids, dice and versions which never repeat.</summary>
internal sealed class World
{
    private const string Key = "counters";

    private readonly Documents<Counters> _counters;

    public World(Store store, int? seed)
    {
        _counters = store.Documents<Counters>("world");
        Seed = store.Transact(() => _counters.GetOrAdd(Key, () => new Counters { Seed = seed ?? Random.Shared.Next() }).Seed);
    }

    public int Seed { get; }

    /// <summary>Ids rise, and end in well-mixed digits, from which the client derives looks.</summary>
    public string NewId()
    {
        var serial = ++_counters.Get(Key).Ids;
        return $"{serial:x8}{Mix($"id {serial}"):x16}";
    }

    public Random NewRandom() => RandomFor($"roll {++_counters.Get(Key).Rolls}");

    public Random RandomFor(string subject) => new((int)Mix(subject));

    /// <summary>The time in nanoseconds, but above every earlier version even if the clock stood still or went back.</summary>
    public long NextVersion(DateTimeOffset now)
    {
        var counters = _counters.Get(Key);
        return counters.Version = Math.Max(counters.Version + 1, now.ToUnixTimeMilliseconds() * ProtoDateTime.OneMillisecond);
    }

    private long Mix(string subject) =>
        BinaryPrimitives.ReadInt64LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes($"{Seed} {subject}")));

    private sealed class Counters
    {
        public int Seed { get; init; }

        public uint Ids { get; set; }

        public long Rolls { get; set; }

        public long Version { get; set; }
    }
}
