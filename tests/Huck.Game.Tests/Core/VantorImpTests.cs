/*
 * Checks the facade through which time stamps, preferences, saved data and events pass. The
 * constructor gets the Vantor for the world's context; tests call it and look for the effect in
 * the world, where Recorder lists what reached the services and Now sets the clock. The timer
 * tests must stamp first and move Now afterwards, because the elapsed time is the difference
 * between the two.
 */
using System.Globalization;
using Huck.Game.Core;
using Huck.Game.Services;

namespace Huck.Game.Tests.Core;

public sealed class VantorImpTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly Vantor vantor;

    public VantorImpTests()
    {
        vantor = CREATOR.GetVantor(world.Context);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheRunHasOneFacadeAndStartsEachServiceOnce()
    {
        // The constructor has already asked once, so this second request must return the same
        // object and leave both start counts at 1.
        Assert.Same(vantor, CREATOR.GetVantor(world.Context));
        Assert.Equal((1, 1), (world.Recorder.SocialStarts, world.Recorder.AnalyticsStarts));
    }

    [Theory]
    [InlineData(0.0, 0)]
    [InlineData(0.999, 0)]
    [InlineData(2.7, 2)]
    [InlineData(61.0, 61)]
    [InlineData(-30.0, 0)]
    public void RoundSecondsAreWholeSecondsSinceTheStamp(double elapsed, int expected)
    {
        vantor.StartRoundTimeStamp();
        world.Now = world.Now.AddSeconds(elapsed);

        // Seconds are cut off, not rounded: 2.7 gives 2. A clock set back by 30 seconds gives 0,
        // not a negative time.
        Assert.Equal(expected, vantor.GetRoundSeconds());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("NaN")]
    public void AnAbsentOrUnparsableStampGivesZero(string? stored)
    {
        // For null both keys stay unset, which is the absent case.
        if (stored is not null)
        {
            // Writes straight to the keys the timers read. "NaN" does parse as a double, so a
            // successful parse alone is not enough to give 0.
            vantor.SavePrefData(VantorImp.roundTimer, stored);
            vantor.SavePrefData(VantorImp.gameTimer, stored);
        }

        Assert.Equal(0, vantor.GetRoundSeconds());
        Assert.Equal(0f, vantor.GetGamePlayInSeconds());
    }

    [Fact]
    public void StampsAreInvariantSecondsSinceYearOne()
    {
        vantor.StartGameTimer();
        world.Now = world.Now.AddSeconds(1.5);

        var stored = vantor.GetPrefStringData(VantorImp.gameTimer);
        // The clock is now 1.5 seconds past the stamp, so that offset is taken off again to get
        // the moment that was stored.
        Assert.Equal(SUtils.GetSeconds(world.Now, -1.5), double.Parse(stored, CultureInfo.InvariantCulture), 3);
        // Some cultures write a decimal comma, which would make the stamp unreadable under
        // invariant parsing.
        Assert.DoesNotContain(",", stored);
        Assert.Equal(1.5f, vantor.GetGamePlayInSeconds(), 3);
    }

    [Fact]
    public void RoundEventsCarryTheZeroPaddedLevelAndTheirParameters()
    {
        vantor.FireRoundStartEvent(12, 3);
        vantor.FireRoundEndEvent(7, 4, 15);
        vantor.FireRoundFailEvent(123456, 5, 0);

        // Each round event goes out twice, first as progression and then as an app event. The
        // level is padded to five digits, so 12 becomes 00012, while the longer 123456 is not cut.
        Assert.Equal(new[]
        {
            "progression Start 00012", "app round_start",
            "progression Complete 00007", "app round_end",
            "progression Fail 123456", "app round_fail",
        }, world.Recorder.Calls);
        var events = world.Recorder.AppEvents;
        // Here the level is the plain number 12, without the padding.
        Assert.Equal(new Dictionary<string, object> { ["level"] = 12, ["attempt"] = 3 }, events[0].Parameters);
        Assert.Equal(new Dictionary<string, object> { ["level"] = 7, ["attempt"] = 4, ["playSeconds"] = 15 }, events[1].Parameters);
        Assert.All(events, e => Assert.Null(e.Value));
    }

    [Fact]
    public void NamedResourceAndErrorEventsReachBothServices()
    {
        vantor.FireSingleEvent("buttonStore");
        vantor.FireSingleEvent("game_start", 4);
        vantor.FireResourceEvent(ResourceFlowType.Sink, "coins", 50, "shop", "cap3");
        vantor.FireErrorEvent("oops");

        // The 4 given with game_start is part of the design call, but for the app event it travels
        // in Value, which is checked next.
        Assert.Equal(new[]
        {
            "design buttonStore", "app buttonStore", "design game_start 4", "app game_start",
            "resource Sink coins 50 shop cap3", "app Sink", "error oops", "app oops",
        }, world.Recorder.Calls);
        Assert.Equal(4f, world.Recorder.AppEvents[1].Value);
        Assert.Equal("coins", world.Recorder.AppEvents[2].Parameters!["currency"]);
    }

    [Fact]
    public void SavingCreatesTheDataFolderAndReplacesTheFile()
    {
        // Creating the facade must not have made the folder, or the first save would not show that
        // it can.
        Assert.False(Directory.Exists(world.DataPath));

        vantor.SaveUserData("probe", new ClothingItem { ItemIndex = 2 });
        vantor.SaveUserData("probe", new ClothingItem { ItemIndex = 5 });

        Assert.Equal(5, (int)world.ReadObject("probe")["ItemIndex"]!);
        // One file is left after two saves, so replacing it leaves no temporary file behind.
        Assert.Equal(new[] { "probe.json" }, Directory.GetFiles(world.DataPath).Select(Path.GetFileName));
        Assert.Null(vantor.GetUserData<ClothingItem>("absent"));
    }

    [Fact]
    public void PreferencesReadBackAndAbsentKeysGiveEmptyOrZero()
    {
        vantor.SavePrefData("name", "x");
        vantor.SavePrefData("count", 4);

        Assert.Equal(("x", 4, "", 0), (vantor.GetPrefStringData("name"), vantor.GetPrefIntData("count"),
            vantor.GetPrefStringData("none"), vantor.GetPrefIntData("none")));
    }
}
