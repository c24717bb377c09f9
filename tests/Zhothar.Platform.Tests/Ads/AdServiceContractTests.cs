/*
 * Checks what callers may rely on from an ad service, whichever one a runtime has. AdServices ties
 * a service to a runtime: Of returns the one in use, and Use installs another. Most tests install
 * a ScriptedAdService, initialise it, and then compare IsReady with the content returned for a
 * placement.
 */
using Zhothar.Platform.Ads;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Ads;

public sealed class AdServiceContractTests
{
    private const string Placement = "rewardedVideo";

    [Fact]
    public void A_runtime_given_no_service_answers_one_that_is_not_supported_and_never_ready()
    {
        var runtime = Worlds.New(out var log);
        var service = AdServices.Of(runtime);

        // Initialising an unsupported service must not throw; it leaves the state as it was and
        // logs the warning checked below.
        service.Initialize("1234", testMode: true);

        Assert.IsType<UnsupportedAdService>(service);
        // Asking again gives the same object, so the fallback is not made anew on each call.
        Assert.Same(service, AdServices.Of(runtime));
        Assert.False(service.IsSupported);
        Assert.False(service.IsInitialized);
        Assert.False(service.IsReady(Placement));
        Assert.Null(service.GetPlacementContent(Placement));
        Assert.True(log.Contains(LogLevel.Warning, "Rewarded videos are not supported here; the service was not initialised."));
    }

    /// <summary>
    /// Support, initialisation and a known placement are all needed, and the last three rows after
    /// the ready one or before it each lack one of them.
    /// </summary>
    [Theory]
    [InlineData(true, false, Placement, false)]
    [InlineData(true, true, Placement, true)]
    [InlineData(true, true, "interstitial", false)]
    [InlineData(false, true, Placement, false)]
    public void A_placement_is_ready_and_has_content_only_on_a_supported_initialised_service_that_has_it(
        bool supported, bool initialise, string placementId, bool ready)
    {
        var runtime = Worlds.New(out _);
        var service = new ScriptedAdService(supported, Placement);
        AdServices.Use(runtime, service);
        if (initialise)
        {
            service.Initialize("1234", testMode: true);
        }

        Assert.Equal(ready, service.IsReady(placementId));
        // The type test is false for null, so this also covers services that return no content.
        Assert.Equal(ready, service.GetPlacementContent(placementId) is VideoPlacementContent);
        // An unsupported service stays uninitialised even after Initialize was called.
        Assert.Equal(supported && initialise, service.IsInitialized);
    }

    [Fact]
    public void The_first_initialisation_holds_its_identifier_and_test_mode()
    {
        var service = new ScriptedAdService(true, Placement);
        AdServices.Use(Worlds.New(out _), service);

        service.Initialize("1234", testMode: true);
        service.Initialize("999", testMode: false);

        // The second call is ignored without an exception, so neither value changes.
        Assert.Equal(("1234", true), (service.GameId, service.TestMode));
    }

    [Fact]
    public void A_placement_that_stops_loading_stops_being_ready_and_its_content_says_so()
    {
        var service = new ScriptedAdService(true, Placement);
        AdServices.Use(Worlds.New(out _), service);
        service.Initialize("1234", testMode: true);

        // Loading stops after initialisation, so readiness has to be looked up at the time of
        // asking and not remembered.
        service.Video(Placement).Loaded = false;

        Assert.False(service.IsReady(Placement));
        // Content is still returned here, unlike for an unknown placement, so callers must check
        // its IsReady as well as null.
        Assert.False(service.GetPlacementContent(Placement)!.IsReady);
    }

    [Fact]
    public void A_service_serves_one_runtime_only()
    {
        var service = new ScriptedAdService(true, Placement);
        AdServices.Use(Worlds.New(out _), service);

        // The service is already bound to the first runtime, so a second, different runtime is
        // refused.
        Assert.Throws<InvalidOperationException>(() => AdServices.Use(Worlds.New(out _), service));
    }
}
