/*
 * Checks how the verifier's status follows a FakeServer, which takes the place of the network
 * beneath the Downloader.
 */
using System.Net;

namespace Kestrune.Engine.Tests;

public sealed class ReachabilityTests : EngineTest
{
    [Fact]
    public void TheStatusFollowsTheServerAndEachChangeIsReportedOnce()
    {
        var server = new FakeServer();
        Runtime.Provide(new Downloader(server));
        Watch("http://content.test/version.json");

        Seconds(20);
        (server.Body, server.Status) = ("gone"u8.ToArray(), HttpStatusCode.NotFound);
        Seconds(20);
        (server.Body, server.Status) = ("please sign in"u8.ToArray(), HttpStatusCode.OK);
        Seconds(20);
        server.Body = "the build is 7"u8.ToArray();
        Seconds(20);
        server.Body = null;
        Seconds(70);

        // The server is unreachable, then answers 404, then a text without "build", then one with
        // it, then is lost again; a status reported twice would show up here.
        Assert.Equal("Offline Error Mismatch NetVerified Offline", TakeEvents());
    }

    [Fact]
    public void WithoutAnAddressEverythingIsLocalAndVerified()
    {
        // No Downloader is provided by this test; the empty address alone gives the verified
        // status.
        Watch("");
        Steps(2);
        Assert.Equal("NetVerified", TakeEvents());
    }

    private void Watch(string address) =>
        Live().Add(new ReachabilityVerifier { Address = address, ExpectedText = "build" }).StatusChanged +=
            status => Events.Add($"{status}");
}
