/*
 * Tests which reactions an error sets off, in which order, and what is logged. ErrorHandler takes
 * exceptions and lets one reaction claim each, while ErrorHandlerLegacy takes dictionaries or
 * strings and runs every reaction that fits. Reactions made by Call write their names to _calls,
 * and TakeLogged gives the entries of one level to count.
 */
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using GameCode = Generated.Tallis.Errors.Code;
using PlatformCode = Generated.Orvex.Errors.Code;

namespace Pitchdesk.Client.Tests.Common;

public class ErrorHandlerTests : EngineTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Each row names the one reaction expected, then "always". An invalid "error:203" goes to the
    /// game code although the platform code fits as well, and "error:301" is ignored, which leaves
    /// only "always". The aborted request counts as unclaimed in spite of the reaction to
    /// Exception.
    /// </summary>
    public static TheoryData<Exception, string> Claims => new()
    {
        { BackendException.Invalid("error:203"), "game always" },
        { BackendException.Invalid("busy"), "platform always" },
        { BackendException.Internal("busy"), "feedback always" },
        { BackendException.Internal("error:301"), "always" },
        { BackendException.Internal("other"), "type always" },
        { new HttpStatusException(503, ""), "http always" },
        { new RequestAbortedException(), "unclaimed always" },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void TheFirstReactionThatFitsRuns(Exception error, string expected)
    {
        // The general reactions are registered before the specific ones, so a handler that took
        // the earliest match would answer "base type" for rows that expect something narrower.
        var handler = new ErrorHandler()
            .OnError<Exception>(Call("base type"))
            .OnError<BackendException>(Call("type"))
            .OnError(503, Call("http"))
            .OnError("busy", Call("feedback"))
            .OnError(PlatformCode.Invalid, Call("platform"))
            .OnError(GameCode.NotFound, Call("game"))
            .Ignore(GameCode.MissingCurrency1)
            .OnUnhandledError(() =>
            {
                _calls.Add("unclaimed");
                return null;
            })
            .Always(Call("always"));

        // The resolved promise must add no call, not even "always", since the expected text holds
        // that word once.
        Promise.Resolved().FinalizeWith(handler);
        Promise.Rejected(error).FinalizeWith(handler);

        Assert.Equal(expected, string.Join(' ', _calls));

        // A claimed error is logged in a debug build, and an HTTP status always as an error.
        Assert.Equal(error is HttpStatusException ? 1 : 0, TakeLogged(LogLevel.Error).Count);
    }

    [Fact]
    public void UnclaimedErrorsAreLoggedByTheirKind()
    {
        new ErrorHandler().Handle(new TimeoutException());
        new ErrorHandler().Handle(BackendException.Internal(""));
        new ErrorHandler().OnUnhandledError(_ => LogLevel.Exception).Handle(new HttpStatusException(500, ""));
        new ErrorHandler().Silent().Handle(new TimeoutException());
        new ErrorHandler().Handle(new RequestAbortedException());

        // Five handled errors leave four entries: one exception, two errors and the info about the
        // aborted request. A change of level for one kind upsets these counts.
        Assert.Single(TakeLogged(LogLevel.Exception));
        Assert.Equal(2, TakeLogged(LogLevel.Error).Count);
        Assert.Equal("request has been aborted", Assert.Single(TakeLogged(LogLevel.Info)).Message);
    }

    [Fact]
    public void MissingCoinsOpenTheShopAfterTheCallersOwnCallback()
    {
        TranslationLoader.LoadBuiltIn();
        var openShop = new OpenShopSignal();
        openShop.AddListener(currency => _calls.Add($"shop {currency}"));

        // The shared list shows the order: the caller's callback comes first, then the signal with
        // the currency of "error:302", which is coins.
        new MissingCurrencyHandler(openShop).OnMissingCurrency(Call("callback")).Handle(BackendException.Precondition("error:302"));

        Assert.Equal(["callback", "shop Coins"], _calls);
    }

    [Fact]
    public void ARejectionEndsARoutinesWaitAndIsReported()
    {
        var promise = new Promise();
        var steps = promise.ToEnumerator();
        // True means that the promise is still pending and the routine has to wait. After the
        // rejection the next step ends the wait without throwing, and the error goes to the log
        // instead.
        Assert.True(steps.MoveNext());

        promise.Reject(new TimeoutException());

        Assert.False(steps.MoveNext());
        Assert.Single(TakeLogged(LogLevel.Exception));
    }

    [Fact]
    public void EveryReactionThatFitsAnErrorDictionaryRuns()
    {
        // The code is a boxed long, as opposed to an int, and must still match. This one
        // dictionary fits both the code and the throttling reaction.
        new ErrorHandlerLegacy(new Dictionary<string, object> { ["ErrorCode"] = 1101L, ["message"] = "Throttled for 3 s" })
            .OnError(ErrorCodes.TOO_MANY_INSTANCES, Call("code"))
            .OnThrottled(Call("throttled"))
            .Always(Call("always"))
            .Handle();

        Assert.Equal(["code", "throttled", "always"], _calls);
    }

    [Fact]
    public void AnUnclaimedDictionaryIsLoggedUnderItsPrefix()
    {
        var timeout = new Dictionary<string, object> { ["error"] = "timeout" };

        new ErrorHandlerLegacy(timeout).IgnoreTimeout().Handle();
        new ErrorHandlerLegacy(timeout, "Loading").Handle();
        new ErrorHandlerLegacy("broken", "Loading").Handle();

        var logged = TakeLogged(LogLevel.Exception).ConvertAll(entry => entry.Exception!);
        // Three handlers leave two entries, because the first ignores the timeout. The prefix
        // alone becomes the message of a TimeoutException, while a plain string follows the prefix
        // on a line of its own.
        Assert.Equal(["Loading", $"Loading{Environment.NewLine}Error => broken"], logged.Select(error => error.Message));
        Assert.IsType<TimeoutException>(logged[0]);
    }

    private Action Call(string name) => () => _calls.Add(name);
}
