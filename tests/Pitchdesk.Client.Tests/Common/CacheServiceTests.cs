/*
 * Tests the cache services for expiry, versions, damaged files and odd player ids. The first test
 * runs against both the file and the memory service, the others against files under Root. Those
 * open their service through Open, and time passes only where RunSeconds lets it.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Common;

public class CacheServiceTests : EngineTest
{
    private static string Root => Path.Combine(Application.CachePath, "data_cache");

    [Theory]
    [InlineData(typeof(FileCacheService))]
    [InlineData(typeof(MemoryCacheService))]
    public void ARecordLastsUntilItsExpiryOrANewVersion(Type type)
    {
        var cache = (ICacheService)Activator.CreateInstance(type)!;
        // Before Init a record is refused, and so is one below whose expiry is already reached.
        Assert.False(cache.Set("off", "text"));
        cache.Init(3, "player");
        Assert.False(cache.Set("past", "text", GameTimer.Now));
        cache.Set("brief", "text", GameTimer.Now + 500);
        cache.Set("lasting", new List<int> { 1, 2 });

        RunSeconds(0.5f);

        Assert.False(cache.TryGet("brief", out _));
        // Reading a record as the wrong type misses and logs one exception, but must not drop the
        // record, as the next read shows.
        Assert.False(cache.TryGet("lasting", out Version? _));
        Assert.Single(TakeLogged(LogLevel.Exception));
        Assert.True(cache.TryGet("lasting", out List<int>? numbers));
        Assert.Equal([1, 2], numbers);
        cache.CacheVersion = 4;
        Assert.False(cache.TryGet("lasting", out _));
    }

    [Fact]
    public void InitSweepsExpiredFilesButNotARecordThatLostItsExpiry()
    {
        var cache = Open("player");
        cache.Set("gone", "text", GameTimer.Now + 100);
        cache.Set("kept", "text", GameTimer.Now + 100);
        // Setting the key again without an expiry must cancel the first one, or the sweep of the
        // second Init would take this record too.
        cache.Set("kept", "text");
        RunSeconds(1);

        Assert.True(Open("player").TryGet("kept", out _));
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Root, "player")).Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"value\":\"te")]
    [InlineData("{\"other\":1}")]
    public void ADamagedFileIsAQuietMiss(string content)
    {
        var cache = Open("player");
        cache.Set("key", "text");
        File.WriteAllText(Assert.Single(Directory.GetFiles(Path.Combine(Root, "player"))), content);

        Assert.False(cache.TryGet("key", out _));
    }

    [Fact]
    public void APlayerIdCannotLeadOutOfTheCache()
    {
        var outside = Path.Combine(Application.CachePath, "outside");
        File.WriteAllText(outside, "");
        // Taken literally, this id leads from Root to the cache path itself, where RemoveAll would
        // find the file made above.
        var cache = Open("..");

        cache.Set("key", "text");
        cache.RemoveAll();

        Assert.True(File.Exists(outside));
        Assert.False(cache.TryGet("key", out _));
    }

    /// <summary>
    /// The version is the same each time, so a second service can read what the first one wrote.
    /// </summary>
    private static FileCacheService Open(string userId)
    {
        var cache = new FileCacheService();
        cache.Init(1, userId);
        return cache;
    }
}
