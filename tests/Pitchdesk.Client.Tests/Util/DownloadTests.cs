/*
 * Runs WWWUtil.LoadBytes against an in-memory Server handler, so no network is touched. Each test
 * sets the status and body the server gives next, then calls Load, which turns either callback
 * into one string.
 */
using System.Net;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class DownloadTests : EngineTest
{
    /// <summary>
    /// The 678 milliseconds make the test also show that a date with a fraction of a second matches
    /// itself on the next load.
    /// </summary>
    private static readonly DateTime Modified = new(2030, 1, 2, 3, 4, 5, 678, DateTimeKind.Utc);

    private readonly Server _server = new();

    [Fact]
    public void AFileIsKeptUntilItsDateChanges()
    {
        _server.Body = "old";
        Assert.Equal("old", Load(Modified));
        _server.Body = "new";
        // The server now says "new", so getting "old" proves that the kept copy answered.
        Assert.Equal("old", Load(Modified));
        Assert.Equal("new", Load(Modified.AddSeconds(1)));
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound, "an error page")]
    [InlineData(HttpStatusCode.OK, "")]
    public void AnErrorOrNothingIsAFailureAndIsNotKept(HttpStatusCode status, string body)
    {
        (_server.Status, _server.Body) = (status, body);
        Assert.StartsWith("Cannot load from", Load(Modified));

        (_server.Status, _server.Body) = (HttpStatusCode.OK, "content");
        Assert.Equal("content", Load(Modified));
    }

    private string? Load(DateTime modified)
    {
        string? answer = null;
        // Each load uses a new WWWUtil, so a kept file has to outlive the component that fetched
        // it.
        Spawn(new WWWUtil { Client = new HttpClient(_server) }).LoadBytes(
            "file", "http://localhost/file", modified, bytes => answer = System.Text.Encoding.UTF8.GetString(bytes), error => answer = error);
        RunFrames();
        return answer;
    }

    private sealed class Server : HttpMessageHandler
    {
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;
        public string Body { get; set; } = "";

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(Status) { Content = new StringContent(Body) });
    }
}
