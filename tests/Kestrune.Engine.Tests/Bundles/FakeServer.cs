using System.Net;

namespace Kestrune.Engine.Tests;

/// <summary>Answers every request with one body, or with an error, or not at all.</summary>
internal sealed class FakeServer : HttpMessageHandler
{
    /// <summary>Null while the server cannot be reached.</summary>
    public byte[]? Body { get; set; }

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Body is null
            ? throw new HttpRequestException("No route.")
            : Task.FromResult(new HttpResponseMessage(Status) { Content = new ByteArrayContent(Body) });
}
