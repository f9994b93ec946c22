/*
 * Fixes how ObjectId judges, seeds, compares and joins its text.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace Pitchdesk.Client.Tests.Util;

public sealed class ObjectIdTests
{
    /// <summary>
    /// The seed is read from the last eight hex digits, even of an invalid id: ffffffff gives -1.
    /// Validity is stricter, as upper-case digits, 23 digits and a GUID all fail.
    /// </summary>
    [Theory]
    [InlineData("5f3a9c0000000000000000ab", true, 0xab)]
    [InlineData("5F3A9C000000000000000001", false, 1)]
    [InlineData("5f3a9c000000000ffffffff", false, -1)]
    [InlineData("0f8fad5b-d9cb-469f-a165-708677289500", false, 0x77289500)]
    [InlineData("xyz", false, 0)]
    public void ValidityAndSeedFollowTheText(string text, bool isValid, int seed)
    {
        Assert.Equal(isValid, ObjectId.IsValid(text));
        Assert.Equal(seed, new ObjectId(text).GetSeed());
    }

    /// <summary>
    /// The expected ids are literals, so a change to the algorithm fails here even if it stays
    /// consistent with itself.
    /// </summary>
    [Theory]
    [InlineData(0, "6f460c1a-755d-d8e4-ad67-65d5f519dbc8")]
    [InlineData(int.MinValue, "6f4c0c1a-735d-d8e4-ad5b-65d5e719dbc8")]
    public void SeededIdsNeverChange(int seed, string expected) => Assert.Equal(expected, ObjectId.FromSeed(seed).oid);

    [Fact]
    public void IdsCompareAndJoinByTheirText()
    {
        ObjectId club = "b";
        Assert.True(club == new ObjectId("b"));
        Assert.True(ObjectId.FromString("") == null);
        Assert.True(club != null);
        Assert.Equal(new ObjectId("bc"), club + new ObjectId("c"));
        Assert.Equal("b", "" + club);
        // Null sorts first, and "B" before "b", as in an ordinal comparison.
        Assert.Equal([null, "1", "B", "b"], new ObjectId[] { club, "B", new(null), "1" }.Order().Select(id => id.oid));
    }
}
