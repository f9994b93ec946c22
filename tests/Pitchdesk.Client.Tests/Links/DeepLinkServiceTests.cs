/*
 * Follows a link from the address that opens the game to the signal it ends in. LinkActivations
 * checks and splits the address, the service reads the type and its keys, and the listeners set up
 * in the constructor write what arrives to _heard as text. Links other than logins are held until
 * the game context is reached and DeQueueLinks is called, and _inGame plays that context. The
 * value objects are also tested alone, for writing a link and reading it back.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.config;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Tests.Links;

public sealed class DeepLinkServiceTests : EngineTest
{
    private const string Share = "https://links.pitchdesk.example/cf/dl";

    private readonly InjectionBinder _binder = new();
    private readonly List<string> _heard = [];
    private readonly DeepLinkingService _service;
    private bool _inGame;

    public DeepLinkServiceTests()
    {
        // Singletons are needed so that the service dispatches the same signal instances the
        // listeners below are attached to.
        _binder.BindSingleton<DeepLinkDirectNegotiationSignal>();
        _binder.BindSingleton<DeepLinkStartFriendlyMatchSignal>();
        _binder.BindSingleton<DeepLinkAcceptCompetitionInviteSignal>();
        _binder.BindSingleton<DeepLinkMailLoginSignal>();
        _binder.Get<DeepLinkDirectNegotiationSignal>().AddListener(link => _heard.Add($"negotiation {link.listingId.oid}"));
        _binder.Get<DeepLinkStartFriendlyMatchSignal>().AddListener(
            link => _heard.Add($"friendly {link.userId.oid} {link.delay} {link.opponentIsGuest}"));
        _binder.Get<DeepLinkAcceptCompetitionInviteSignal>().AddListener(link => _heard.Add($"invite {link.hostId} {link.inviteId}"));
        _binder.Get<DeepLinkMailLoginSignal>().AddListener((code, account) => _heard.Add($"login '{code}' {account?.oid ?? "none"}"));
        // The context is passed as a lambda, so a test can change _inGame after the service exists
        // and the service sees the new value.
        _service = new DeepLinkingService { InjectionBinder = _binder, IsGameContext = () => _inGame };
    }

    [Fact]
    public void LinksWaitForTheGameInTheirOrderButALoginGoesAtOnce()
    {
        // The link the game was started with arrives before the service listens.
        Assert.True(LinkActivations.Open($"{Share}?type=FriendlyMatch&userid=u1"));
        _service.Init();
        LinkActivations.Open($"{Share}?type=DirectNegotiation&listing=l1&fieldPlayerId=f1");
        LinkActivations.Open("pitchdesk://open?type=Login&code=c0de&accountId=a1");
        // The two earlier links are still waiting although the login came last, so the login did
        // not pass through their queue.
        Assert.Equal(["login 'c0de' a1"], _heard);

        _inGame = true;
        _service.DeQueueLinks();
        // The friendly link names neither delay nor side, so it arrives with the defaults of 180
        // and not a guest.
        Assert.Equal(["login 'c0de' a1", "friendly u1 180 False", "negotiation l1"], _heard);

        // A second start of the service neither binds nor listens twice.
        _service.Init();
        LinkActivations.Open($"{Share}?type=CompetitionInvite&host=h&inv=i");
        Assert.Equal("invite h i", _heard[^1]);
        // Three entries were heard before, so a total of four shows that the second Init did not
        // deliver the invite twice.
        Assert.Equal(4, _heard.Count);

        _service.DeInit();
        LinkActivations.Open($"{Share}?type=CompetitionInvite&host=h&inv=j");
        Assert.Equal(4, _heard.Count);
    }

    /// <summary>
    /// The rows fix the reading rules. A delay that is no number, such as "soon", falls back to
    /// 180, while -30 is kept; the side ignores case, but the type does not, so "login" is unknown.
    /// Values are unescaped after the pairs are split, so i%26j stays one value, i&amp;j. A login
    /// needs both keys present but accepts them empty, and an empty account becomes null. A listing
    /// of blanks counts as missing.
    /// </summary>
    [Theory]
    [InlineData("type=FriendlyMatch&userid=u2&delay=soon&side=GUEST", "friendly u2 180 True", null)]
    [InlineData("type=FriendlyMatch&userid=u2&delay=-30&side=home", "friendly u2 -30 False", null)]
    [InlineData("type=Login&code=&accountId=", "login '' none", null)]
    [InlineData("type=CompetitionInvite&host=h%20x&inv=i%26j", "invite h x i&j", null)]
    [InlineData("type=login&code=c&accountId=a", null, "Unknown deep link type: login")]
    [InlineData("type=None", null, "Unknown deep link type: None")]
    [InlineData("listing=l1", null, "Missing deep link type")]
    [InlineData("type=", null, "Missing deep link type")]
    [InlineData("type=DirectNegotiation&listing=%20", null, "Invalid direct negotiation link: type=DirectNegotiation&listing=%20")]
    [InlineData("type=FriendlyMatch&delay=3", null, "Invalid friendly match link: type=FriendlyMatch&delay=3")]
    [InlineData("type=CompetitionInvite&host=h", null, "Invalid competition invite link: type=CompetitionInvite&host=h")]
    [InlineData("type=Login&code=c", null, "Invalid mail login link")]
    public void EachKindReadsItsKeysAndRefusesWhatItLacks(string query, string? heard, string? logged)
    {
        // Being in the game from the start lets the link through at once, so no DeQueueLinks call
        // is needed.
        _inGame = true;
        _service.Init();
        LinkActivations.Open($"{Share}?{query}");

        Assert.Equal(heard is null ? [] : [heard], _heard);
        // Refusals may be logged as warnings or errors, so both levels are gathered before the
        // text is compared.
        var messages = TakeLogged(LogLevel.Warning).Concat(TakeLogged(LogLevel.Error)).Select(entry => entry.Message).ToList();
        if (logged is not null)
        {
            Assert.Contains(logged, messages);
        }

        // The code of a login link never reaches the log.
        Assert.DoesNotContain(messages, message => message.Contains("code=c", StringComparison.Ordinal));
    }

    /// <summary>
    /// Scheme and host are compared without regard to case, and outer blanks and one trailing slash
    /// are tolerated. The rest must match whole: plain http, another path, a longer host name, a
    /// user name before the host or another word than "open" after the game's own scheme gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(Share + "?type=Login", true)]
    [InlineData("HTTPS://LINKS.pitchdesk.example/cf/dl/?type=Login", true)]
    [InlineData("pitchdesk://open?type=Login&code=1", true)]
    [InlineData("  pitchdesk://open/?type=Login  ", true)]
    [InlineData("http://links.pitchdesk.example/cf/dl?type=Login", false)]
    [InlineData("https://links.pitchdesk.example/cf/other?type=Login", false)]
    [InlineData("https://links.pitchdesk.example.evil/cf/dl?type=Login", false)]
    [InlineData("https://someone@links.pitchdesk.example/cf/dl?type=Login", false)]
    [InlineData("pitchdesk://close?type=Login", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("not a link", false)]
    [InlineData("", false)]
    public void OnlyTheGamesOwnAddressesOpenIt(string address, bool opens) =>
        Assert.Equal(opens, LinkActivations.Read(address) is not null);

    [Fact]
    public void ALinkLongerThanTwoThousandCharactersIsRefused()
    {
        var link = $"{Share}?type=Login&code=";
        // The padding brings the address to exactly MaxLength, which is still accepted; one more
        // character gives null.
        Assert.NotNull(LinkActivations.Read(link + new string('a', LinkActivations.MaxLength - link.Length)));
        Assert.Null(LinkActivations.Read(link + new string('a', LinkActivations.MaxLength - link.Length + 1)));
    }

    [Fact]
    public void AnInviteMakesTheLinkThatOpensIt()
    {
        // The blank and the ampersand must be escaped by ToLink; a bare & would end the invite id
        // at "inv".
        var link = new DeepLinkCompetitionInviteVO("host 1", "inv&2").ToLink();
        var read = DeepLinkCompetitionInviteVO.FromDictionary(LinkActivations.Read(link)!.Pairs)!;
        Assert.Equal(("host 1", "inv&2"), (read.hostId, read.inviteId));
        // A listing id alone is enough here, so fieldPlayerId is optional in a negotiation link.
        Assert.Equal(new ObjectId("l"), DeepLinkDirectNegotiationVO.FromDictionary(new Dictionary<string, string> { ["listing"] = "l" })!.listingId);
    }
}
