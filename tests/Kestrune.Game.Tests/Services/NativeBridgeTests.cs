/*
 * Exercises the calls from the game to its native plugin and the replies that come back as named
 * messages. Replies are delivered in a later step of the game, so each test that waits for one
 * idles briefly before it looks at the result. The plugin's Fault setting decides whether a reply
 * comes once, twice, as a failure or not at all.
 */
using System.Reflection;
using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Services;

public class NativeBridgeTests
{
    [Fact]
    public void The_desktop_knows_every_call_claims_no_success_and_each_reply_finds_its_receiver()
    {
        using var game = TestGame.Returning();
        // Finds the wrappers by reflection and name prefix, so a newly added one is covered
        // without a change here.
        var wrappers = typeof(GlobalManagers).Assembly.GetTypes()
            .Where(type => type != typeof(NimbraBrindlecoveHelper))
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance))
            .Where(method => method.Name.StartsWith("Nimbra_", StringComparison.Ordinal))
            .ToList();
        // Without this, a renamed prefix would leave the list empty and the loop would pass
        // without testing anything.
        Assert.NotEmpty(wrappers);

        foreach (var wrapper in wrappers)
        {
            // Strings get "x" and other parameters their type's default instance; a type without a
            // parameterless constructor would throw here.
            var arguments = wrapper.GetParameters()
                .Select(parameter => parameter.ParameterType)
                .Select(type => type == typeof(string) ? "x" : Activator.CreateInstance(type));
            // Instance wrappers are all invoked on this one object, so one declared on an
            // unrelated class would make Invoke throw.
            var target = wrapper.IsStatic ? null : NimbraBrindlecoveHelperTools.Instance;
            // Only a returned true fails; void calls give null and pass.
            Assert.False(wrapper.Invoke(target, [.. arguments]) is true, wrapper.Name);
        }

        game.Idle(0.1);
        Assert.DoesNotContain(game.Session.LogLines, line => line.StartsWith("Nothing receives", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PluginFault.None, "review False, no sign-in")]
    [InlineData(PluginFault.AnswersTwice, "review False, review False, no sign-in, no sign-in")]
    [InlineData(PluginFault.Fails, "no sign-in")]
    [InlineData(PluginFault.Stalls, "")]
    public void Replies_reach_the_proxies_in_a_later_step(PluginFault fault, string expected)
    {
        using var game = TestGame.Returning();
        game.Session.Plugin.Fault = fault;
        var heard = new List<string>();
        var review = NativeReviewProxy.Create(game.Manager.Owner);
        var social = NativeSocialNetworksProxy.Create(game.Manager.Owner);
        review.Initialize();
        social.Initialize();
        review.ReviewFinished += isDone => heard.Add($"review {isDone}");
        social.SignFailed += () => heard.Add("no sign-in");
        social.SignSucceeded += () => heard.Add("signed in");

        review.ShowReview();
        social.Login("any");
        // No reply may arrive inside the call itself, or callers would be re-entered before their
        // own step is done.
        Assert.Empty(heard);
        game.Idle(0.1);
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void A_sharing_report_counts_by_name_or_number_and_a_list_of_cars_gives_them_back()
    {
        using var game = TestGame.Returning();
        var shared = new List<BrindlecoveSharingType>();
        var sharing = NativeSharingProxy.Create(game.Manager.Owner);
        sharing.Initialize();
        sharing.SharingFinished += shared.Add;

        // Just two of these five texts count: the exact name and the number 1. The name in lower
        // case, the unknown 7 and the empty text are dropped without a report.
        foreach (var text in new[] { "SharingImage", "sharingimage", "1", "7", "" })
            NativeMessage.Send("NimbraHelper", "Nimbra_SharingCallback", text);
        // The empty entry and the unknown car are skipped. The message adds to the cars owned and
        // takes none away, so car1 stays although it is not named.
        NativeMessage.Send("NimbraHelper", "Nimbra_LoadCarCallBack", "car2||car5|noSuchCar");
        game.Idle(0.1);

        Assert.Equal([BrindlecoveSharingType.SharingImage, BrindlecoveSharingType.SharingVideo], shared);
        Assert.Equal(["car1", "car2", "car5"], game.Model.Goods.cars.Where(car => car.isPurchased).Select(car => car.id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_library_logs_in_test_mode_only(bool isTestMode)
    {
        using var game = TestGame.Returning(options: new SessionOptions { Settings = new() { IsTestMode = isTestMode } });
        NimbraAdsNativeHelper.Nimbra_InitializeAds();
        Assert.Equal(isTestMode, game.Session.LogLines.Contains("Brindlecove----------Nimbra_InitializeAds() == Android"));
    }
}
