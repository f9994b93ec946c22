/*
 * Checks the helpers that read text and loosely typed values: tags, names, colours, dictionary
 * entries, store receipts and versions. The cases call them directly and compare both the success
 * flag and the out value, since callers get a defined result on failure too.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class TextHelperTests : EngineTest
{
    /// <summary>
    /// The element has to span the whole text, whatever the case of its tags. Inner tags are
    /// paired, so "&lt;B&gt;x &lt;b&gt;y&lt;/b&gt;&lt;/b&gt;" matches up to the last one, while two
    /// elements side by side, an unclosed outer one or text in front do not match. The content is
    /// then empty, not null.
    /// </summary>
    [Theory]
    [InlineData("<b>x</b>", "x")]
    [InlineData("<B>x <b>y</b></b>", "x <b>y</b>")]
    [InlineData("<b>x</b> and <b>y</b>", null)]
    [InlineData("<b><b>x</b>", null)]
    [InlineData("a <b>x</b>", null)]
    public void ATagMatchesOnlyOneWholeElement(string text, string? inner)
    {
        Assert.Equal(inner is not null, StringUtil.TryMatchTag(text, "b", out var content));
        Assert.Equal(inner ?? "", content);
    }

    // A name shows in every face of the game, so a letter that one of them lacks would show as a box.
    [Theory]
    [InlineData("Müller-Łęcki O'Şahin Jr.", "Müller-Łęcki O'Şahin Jr.")]
    [InlineData("Спартак 1922", " 1922")]
    [InlineData("FC שלום ١٢", "FC  ")]
    [InlineData("北京 Ωmega!?", " Ωmega")]
    public void ANameKeepsTheLettersThatTheFontsDraw(string typed, string kept) =>
        Assert.Equal(kept, string.Concat(typed.Where(NameRules.IsAllowed)));

    /// <summary>
    /// Six digits get full opacity, eight bring their own alpha. A hash or a digit outside the
    /// hexadecimal ones is refused, and the colour is then opaque black.
    /// </summary>
    [Theory]
    [InlineData("FF8000", true, "#FF8000FF")]
    [InlineData("FF800080", true, "#FF800080")]
    [InlineData("#FF8000", false, "#000000FF")]
    [InlineData("FFGG00", false, "#000000FF")]
    public void ColoursAreReadWithoutAHash(string text, bool isValid, string expected) =>
        Assert.Equal((isValid, expected), (ColorUtil.TryParseRGBAHexColor(text, out var color), color.ToString()));

    /// <summary>
    /// Strings and numbers are both converted, to enums as well: -1 becomes DESC. A failure throws
    /// nothing but returns false with the caller's fallback and logs a warning, in the order of the
    /// calls.
    /// </summary>
    [Fact]
    public void LooseValuesConvertOrWarn()
    {
        var values = new Dictionary<string, object> { ["number"] = "12", ["word"] = "x", ["order"] = -1, ["huge"] = long.MaxValue };

        Assert.True(values.TryGetValueCast("number", out int number));
        Assert.True(values.TryGetValueCast("order", out SortOrder order));
        Assert.False(values.TryGetValueCast("huge", out var fallback, 7));
        Assert.False(DictionaryUtil.TryConvertValue(values, "word", out int _));

        Assert.Equal((12, SortOrder.DESC, 7), (number, order, fallback));
        Assert.Equal(
            ["OverFlowException converting System.Int64 to Int32", "FormatException converting word to Int32"],
            TakeLogged(LogLevel.Warning).Select(entry => entry.Message));
    }

    /// <summary>
    /// The receipt is JSON nested as strings: Payload holds an object whose json is again a text to
    /// be parsed. A missing signature fails the whole, even with a token present, and the token is
    /// then empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"signature\":\"s\",\"json\":\"{\\\"purchaseToken\\\":\\\"t\\\"}\"}"}""", "t")]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"purchaseToken\\\":\\\"t\\\"}\"}"}""", "")]
    [InlineData("""{"Payload":"[]"}""", "")]
    [InlineData("no receipt", "")]
    public void AReceiptGivesItsTokenOnlyWhenComplete(string receipt, string expected) =>
        Assert.Equal((expected != "", expected), (StoreUtil.TryParseGooglePlayData(receipt, out _, out _, out var token), token));

    /// <summary>
    /// The parts are added up, with the fourth in the second-lowest byte and the third in the
    /// lowest: 1 × 2^24 + 2 × 2^16 + 4 × 256 + 3 = 16,909,315. Version gives an absent fourth part
    /// as -1, so 1.2.3 has 256 taken away instead: 16,908,288 - 256 + 3 = 16,908,035.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 16_908_035)]
    [InlineData("1.2.3.4", 16_909_315)]
    public void VersionsPackIntoOneNumber(string version, int expected) => Assert.Equal(expected, Version.Parse(version).ToInt());
}
