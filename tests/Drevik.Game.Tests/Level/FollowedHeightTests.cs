/*
 * Exercises the arithmetic that picks the height the camera follows, with bare numbers and no
 * scene. The Follow helper chains the two real steps: Measure reduces the unit heights to a front
 * and a rear, and FollowedHeight.Follow combines them with the digging state, the zones and an
 * optional marker. The expected values pin down the blend of front and rear, the limit on the
 * rear's lag and the caps.
 */
using Drevik.Game.Level.CrowdCamera;

namespace Drevik.Game.Tests.Level;

public sealed class FollowedHeightTests
{
    private static readonly ZoneCeiling[] FinalAt100 = [new(100f, Conquered: false)];

    private static float Follow(float[] units, bool dug, ZoneCeiling[] zones, bool finalBattle = false, float? marker = null)
    {
        FollowedHeight.Measure(units, out float max, out float low);
        return FollowedHeight.Follow(max, low, dug, finalBattle, zones, -3f, -5f, marker);
    }

    [Theory]
    [InlineData(new[] { -6f, -4f, -3f }, -3f)]
    [InlineData(new[] { -9f }, -9f)]
    public void A_crowd_waiting_below_the_grass_keeps_the_camera_on_it_after_an_earlier_stroke(float[] units, float followed)
    {
        Assert.Equal(followed, Follow(units, dug: true, FinalAt100));
        Assert.Equal(followed, Follow(units, dug: true, []));
    }

    [Fact]
    public void Without_a_unit_the_camera_has_nothing_to_follow()
    {
        Assert.Equal(float.NegativeInfinity, Follow([], dug: true, FinalAt100));
        Assert.Equal(float.NegativeInfinity, Follow([], dug: false, []));
    }

    [Theory]
    [InlineData(false, false, 10f)]
    [InlineData(true, false, 7f)]
    [InlineData(true, true, 8.8f)]
    public void After_digging_the_camera_waits_for_the_rear_above_the_start_area(bool dug, bool finalBattle, float followed)
    {
        // The unit at -8 is left out of the rear, which is therefore 4. After digging the result
        // is halfway to the front, (4 + 10) / 2 = 7, and in the final battle it is 10 - 0.2 * 6 =
        // 8.8.
        float[] units = [-8f, 4f, 6f, 10f];

        Assert.Equal(followed, Follow(units, dug, FinalAt100, finalBattle), 3);
    }

    [Fact]
    public void The_rear_lags_at_most_eleven_below_the_front()
    {
        // The rear is raised from 1 to 30 - 11 = 19, and halfway between 19 and 30 is 24.5. With
        // no zones the front alone is followed, even after digging.
        Assert.Equal(24.5f, Follow([1f, 30f], dug: true, FinalAt100), 3);
        Assert.Equal(30f, Follow([1f, 30f], dug: true, []), 3);
    }

    [Fact]
    public void Standing_zones_cap_the_height_and_taken_ones_do_not()
    {
        float[] far = [150f];
        // The lower of two standing zones caps at 100 - 3 = 97, while a zone that is the last one
        // caps at 100 - 5 = 95. A conquered zone sets no cap, but a marker still does.
        Assert.Equal(97f, Follow(far, dug: false, [new(100f, false), new(200f, false)]));
        Assert.Equal(95f, Follow(far, dug: false, FinalAt100));
        Assert.Equal(150f, Follow(far, dug: false, [new(100f, Conquered: true)]));
        Assert.Equal(120f, Follow(far, dug: false, [new(100f, Conquered: true)], marker: 120f));
    }

    [Fact]
    public void The_first_of_equal_heights_is_the_front()
    {
        // Measure returns the index of the front unit, and -1 when there is none, so a caller has
        // to check it before indexing.
        Assert.Equal(1, FollowedHeight.Measure([2f, 5f, 5f], out _, out _));
        Assert.Equal(-1, FollowedHeight.Measure([], out _, out _));
    }
}
