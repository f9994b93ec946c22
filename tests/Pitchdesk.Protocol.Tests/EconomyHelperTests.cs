/*
 * Checks the exact bytes of some economy messages and the hand-written helpers that sit on the
 * generated classes. The byte table feeds a theory that serializes each message and compares hex
 * text, so a changed field number or type shows up at once. The other tests cover a lookup table
 * that is cached per message and the order of pack ids.
 */
using Generated.Tallis.Modules.Inventory;
using Generated.Tallis.Types;
using Google.Protobuf;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace Pitchdesk.Protocol.Tests;

public sealed class EconomyHelperTests
{
    /// <summary>
    /// A tag is the field number times 8 plus the wire type: 18 is field 3 as a varint, and AC02 is
    /// 300 in groups of seven bits. ItemParameter.Long(0) still writes its zero, where a plain
    /// proto3 number would be left out.
    /// </summary>
    public static TheoryData<IMessage, string> KnownBytes => new()
    {
        { new Generated.Tallis.Modules.Negotiation.ReleaseFeeRequest { Currency1 = 300 }, "18AC02" },
        { new Generated.Tallis.Modules.Negotiation.Negotiation { Patience = 0.5f }, "750000003F" },
        { new Generated.Tallis.Modules.Academy.RerollYouthActionsRequest { UseVideo = true }, "0801" },
        { new TransferConstants { ProbabilityToNotComeBack = 0.5 }, "8101000000000000E03F" },
        { new Item { CannotRedraw = true }, "980101" },
        { new RedrawPackRequest { Slots = { 3 } }, "120103" },
        { ItemParameter.String(""), "0A00" },
        { ItemParameter.Long(0), "1000" },
    };

    [Theory]
    [MemberData(nameof(KnownBytes), DisableDiscoveryEnumeration = true)]
    public void MessagesAreWrittenAsThePeerExpects(IMessage message, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(message.ToByteArray()));

    [Fact]
    public void TheMinimumSquadSizesAreReadOnceAndNotCloned()
    {
        var constants = new TransferConstants { MinSquadSizePerPositionGroup = { ["Goal"] = 2 } };
        var table = constants.GetMinSizePerGroup();

        // The table was built by the first call, so this later entry does not reach it. The clone
        // starts without a table and builds one from both entries.
        constants.MinSquadSizePerPositionGroup["Attack"] = 3;

        Assert.Same(table, constants.GetMinSizePerGroup());
        Assert.Equal(new(PositionGroup.Goal, 2), Assert.Single(table));
        Assert.Equal(2, constants.Clone().GetMinSizePerGroup().Count);
    }

    /// <summary>
    /// "a" (97) sorts after "B" (66) by character code, where a culture-aware comparison would put
    /// it first. Only the sign is compared, so the size of the result is free to vary.
    /// </summary>
    [Theory]
    [InlineData(" ", "", -1)]
    [InlineData("a", " ", 1)]
    [InlineData("a", "a", 0)]
    [InlineData("a", "B", 1)]
    public void PacksCompareByTheirIds(string x, string y, int sign) =>
        Assert.Equal(sign, Math.Sign(Pack.CompareIds(new Pack { PackId = x }, new Pack { PackId = y })));
}
