/*
 * Compares the serialized bytes of messages from many modules with a table of expected hex text.
 * Each row fills in just the fields whose numbers, types or presence it is meant to fix, and the
 * theory below serializes the message and compares the two. Renumbering a field or an enum value
 * in the generated code breaks its row, even if the code still reads back what it wrote itself.
 */
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Auth = Generated.Orvex.Modules.Auth;
using Game = Generated.Tallis.Modules;

namespace Pitchdesk.Protocol.Tests;

/// <summary>Bytes that the real backend is known to send or expect, chiefly where the numbering is irregular.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// Each field is a tag, number × 8 + wire type, then its value. Fields follow their numbers,
    /// not the initializer: the Google Play token is set first but comes last as field 4 (22).
    /// Numbers above 15 need longer tags: A0 06 is 800, field 100 as a varint. Guest is -1, and a
    /// negative enum value is widened to 64 bits, hence ten bytes. An empty submessage still writes
    /// its tag and a length of 0, as in 3A 00. Repeated numbers are packed behind one tag and a
    /// length.
    /// </summary>
    public static TheoryData<IMessage, string> KnownBytes => new()
    {
        { new ClientFrame { ModuleType = (int)ModuleType.Gateway, KindId = (int)ClientRequestType.TimeSync }, "18 01 20 08" },
        { new ServerFrame { RefFrameId = 7, Kind = ServerFrame.Types.Kind.Model, ModuleType = 65 }, "10 07 18 04 20 41" },
        { new ServerModel { Revoke = true, Model = ByteString.CopyFrom(1) }, "2A 01 01 30 01" },
        { new RemoveFromChannelRequest { Indices = { 1, 2 } }, "12 02 01 02" },
        {
            new Auth.LoginWithGooglePlayRequest { Token = "t", Device = new(), Locale = new(), GooglePlay = new() },
            "0A 00 12 00 1A 00 22 01 74"
        },
        { new Auth.AskForVerificationCodeRequest { Email = "a" }, "1A 01 61" },
        { new Auth.LoginWithVerificationCodeResult { Token = "t" }, "12 01 74" },
        { new Auth.RegisterAnonymousResult { Token = "t" }, "0A 01 74" },
        { new Auth.RegisterWithWeb3Request { TermsAccepted = true, Web3 = new() }, "18 01 22 00" },
        { new Auth.Facebook { PlayerId = "7", PlayerName = "Ann" }, "0A 01 37 1A 03 41 6E 6E" },
        { new Auth.GameCenter { PlayerName = "Ann" }, "32 03 41 6E 6E" },
        { new Auth.DeviceIdentifier { DeviceModel = "X1" }, "1A 02 58 31" },
        { new Auth.ConstantsServerModel { TermUrls = { [1] = "x" } }, "12 05 08 01 12 01 78" },
        {
            new Game.Club.Desc { Version = 1, Context = Game.Club.Desc.Types.Context.Friendly, Country = "A" },
            "A0 06 01 A8 06 03 B2 06 01 41"
        },
        { new Game.Currency.Costs { Currency = Game.Currency.CurrencyType.Budget }, "08 01" },
        { new Game.Reward.Reward { RankingPoints = new() }, "3A 00" },
        { new Game.Livematch.Event { Side = Game.Livematch.Side.Guest }, "08 FF FF FF FF FF FF FF FF FF 01" },
        {
            new Game.Rating.Condition { Trigger = Game.Rating.Trigger.MatchWon, Enabled = true, MaxTimeInGameInMinutes = 180 },
            "08 01 10 01 20 B4 01"
        },
        { new Game.Negotiation.Negotiation { Patience = 0.5f }, "75 00 00 00 3F" },
        { new Game.Cheat.CheatSuccessResult { Code = Generated.Tallis.Errors.Code.Ok }, "08 C8 01" },
        { new Game.Cheat.UpdateLeaderboardRequest { CurrentScore = 5 }, "20 05" },
        {
            new Game.Cheat.SendMessageRequest { Type = Game.Cheat.SendMessageRequest.Types.MessageType.LeagueStayMaster },
            "10 0C"
        },
        { new Game.Cheat.RollNewSquadRequest { AverageStrength = 1.5f, StrengthJitter = 0.25f }, "0D 00 00 C0 3F 15 00 00 80 3E" },
        { new Game.Social.ContactListServerModel { Contacts = { [1] = new() } }, "12 04 08 01 12 00" },
        { new Game.Specials.ListSpecialEventsRequest { Limit = 20, Offset = 40, OnlyActive = true }, "08 14 10 28 20 01" },
    };

    /// <summary>
    /// Only writing is checked here, not parsing. BitConverter puts dashes between the byte pairs,
    /// and they become blanks to match the table, so a failure message points to the byte that
    /// differs.
    /// </summary>
    [Theory]
    [MemberData(nameof(KnownBytes))]
    public void Messages_are_written_as_the_backend_knows_them(IMessage message, string hex) =>
        Assert.Equal(hex, BitConverter.ToString(message.ToByteArray()).Replace('-', ' '));
}
