/*
 * Checks how Detection classifies a screen by its aspect ratio and where it then puts a button.
 * Each test first constructs a Host with a chosen screen size; the instance is discarded because
 * the static Detection calls read the current screen rather than take a host. The host must
 * therefore exist before the first Detection call.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;
using Orientation = RoboIslands.Game.Foundation.Detection.Orientation;
using Place = RoboIslands.Game.Foundation.Detection.Place;

namespace RoboIslands.Game.Tests.Foundation.Ui;

public class LongScreenTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2000, 1000, false)] // exactly 2 is not long
    [InlineData(2001, 1000, true)]
    [InlineData(2340, 1080, true)]
    [InlineData(500, 1000, false)] // exactly 0.5 is not long
    [InlineData(499, 1000, true)]
    [InlineData(1080, 2340, true)]
    public void A_screen_is_long_above_two_to_one_or_below_one_to_two(int width, int height, bool expected)
    {
        _ = new Host(new HostOptions { ScreenWidth = width, ScreenHeight = height });
        int runs = 0;
        Detection.IfLongScreen(() => runs++, Orientation.LandScape);
        // A null action has to be tolerated on the long rows too, where the call above does run
        // its action.
        Detection.IfLongScreen(null, Orientation.Portrait);

        Assert.Equal(expected, Detection.IsLongScreen());
        Assert.Equal(expected ? 1 : 0, runs);
    }

    /// <summary>
    /// The last three rows pair an unlisted place or orientation with the untouched start position,
    /// so an unknown value must neither move the button nor throw.
    /// </summary>
    [Theory]
    [InlineData(Place.Home, Orientation.LandScape, 50f, 7f)]
    [InlineData(Place.Home, Orientation.Portrait, 20f, -20f)]
    [InlineData(Place.Ad, Orientation.LandScape, -170f, 7f)]
    [InlineData(Place.Ad, Orientation.Portrait, -90f, 7f)]
    [InlineData(Place.AdClose, Orientation.LandScape, -432.3f, 7f)]
    [InlineData(Place.AdClose, Orientation.Portrait, -425.3f, -100f)]
    [InlineData(Place.Rate, Orientation.LandScape, -3.5f, 7f)]
    [InlineData(Place.Rate, Orientation.Portrait, -1.44f, 7f)]
    [InlineData(Place.None, Orientation.LandScape, 3f, 7f)]
    [InlineData((Place)9, Orientation.LandScape, 3f, 7f)]
    [InlineData(Place.Home, (Orientation)5, 3f, 7f)]
    public void A_long_screen_moves_each_known_button_to_its_spot_and_keeps_z(Place place, Orientation orientation, float x, float y)
    {
        // 2340 / 1080 is about 2.17, above the limit of 2, so the adjustment is active whatever
        // orientation the row passes.
        _ = new Host(new HostOptions { ScreenWidth = 2340, ScreenHeight = 1080 });
        var button = new GameObject("button");
        button.Transform.LocalPosition = new Vector3(3f, 7f, -2f);

        Detection.AdjustForLongScreen(button, place, orientation);

        Assert.Equal(new Vector3(x, y, -2f), button.Transform.LocalPosition);
    }

    [Fact]
    public void An_ordinary_screen_moves_nothing()
    {
        // 1920 / 1080 is about 1.78, between 0.5 and 2, so even the known Home and LandScape pair
        // leaves the position alone.
        _ = new Host(new HostOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        var button = new GameObject("home");
        button.Transform.LocalPosition = new Vector3(3f, 7f, 0f);

        Detection.AdjustForLongScreen(button, Place.Home, Orientation.LandScape);

        Assert.Equal(new Vector3(3f, 7f, 0f), button.Transform.LocalPosition);
    }
}
