/*
 * Checks the map's scenery: clouds, the tram car, props that can be clicked, pulsing lights, the
 * breeze and looping animations. The tests open the map with the first visit skipped, so no sway
 * moves the camera, find the component in the scene and compare its fields with what is seen after
 * stepped time. Durations and ranges are read from the components where they have them, so a
 * change to the scene's numbers does not break those checks.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Choosers;

public class ChooseMapSceneryTests : MapTestBase
{
    [Fact]
    public void Every_cloud_has_room_on_its_canvas_so_no_puff_is_cut_flat()
    {
        SkipFirstVisit();
        OpenMap();
        var clouds = Finder.FindAll<SpriteRenderer>().Where(r => r.GameObject.Name == "Cloud").ToList();
        Assert.NotEmpty(clouds);
        // The clouds share one texture, so looking at the border pixels of this one covers them
        // all.
        Texture2D picture = clouds[0].Sprite!.Texture;
        Assert.All(clouds, c => Assert.Same(picture, c.Sprite!.Texture));

        for (int x = 0; x < picture.Width; x++)
        {
            Assert.True(picture.GetPixel(x, 0).A < 0.01f && picture.GetPixel(x, picture.Height - 1).A < 0.01f, "painted to the top or bottom edge at x " + x);
        }
        for (int y = 0; y < picture.Height; y++)
        {
            Assert.True(picture.GetPixel(0, y).A < 0.01f && picture.GetPixel(picture.Width - 1, y).A < 0.01f, "painted to a side edge at y " + y);
        }
    }

    [Fact]
    public void The_tram_car_takes_no_second_tap_until_it_has_arrived()
    {
        SkipFirstVisit(57f);
        OpenMap();
        ChooseMapTramcar tram = Finder.FindFirst<ChooseMapTramcar>()!;
        Transform car = tram.m_transMove!;

        // The touch spot lies 0.7 below the car's own position. It is worked out anew for each tap
        // because the car moves.
        TapAt(car.Position + new Vector3(0f, -0.7f, 0f));
        m_host.StepSeconds(tram.m_duration * 0.5f);
        Assert.False(tram.m_canClick);
        // Half-way across: a tap accepted here would turn the car round or start the ride again,
        // and it would not be at the right end in time.
        TapAt(car.Position + new Vector3(0f, -0.7f, 0f));
        m_host.StepSeconds(tram.m_duration * 0.5f + 0.1f);

        Assert.Equal(tram.m_transRight!.Position.X, car.Position.X, 3);
        Assert.False(tram.m_isLeft);
        Assert.True(tram.m_canClick);

        TapAt(car.Position + new Vector3(0f, -0.7f, 0f));
        m_host.StepSeconds(tram.m_duration + 0.1f);
        Assert.Equal(tram.m_transLeft!.Position.X, car.Position.X, 3);
    }

    [Theory]
    [InlineData("Lighthouse", "ui_number_reward")]
    [InlineData("Boat", "ui_click_default")]
    public void A_prop_sounds_once_per_cool_down_and_falls_back_to_the_default_click(string prop, string clip)
    {
        SkipFirstVisit();
        OpenMap();
        Vector3 spot = PropSpot(Prop(prop));

        // The second tap comes about 0.2 s after the first and is still within the cool-down. The
        // third comes about 0.7 s after the first and sounds again.
        TapAt(spot);
        m_host.StepSeconds(0.2f);
        TapAt(spot);
        Assert.Equal(new[] { clip }, Played.Where(c => c != "bgm_level_choose"));

        m_host.StepSeconds(0.5f);
        TapAt(spot);
        Assert.Equal(new[] { clip, clip }, Played.Where(c => c != "bgm_level_choose"));
    }

    [Fact]
    public void A_light_pulses_on_its_own_copy_of_the_material_within_its_range()
    {
        SkipFirstVisit();
        OpenMap();
        // The lower end must be above 0 so that the check of the minimum can tell a pulse within
        // its range from one that falls to nothing.
        ChooseMapChangeLightFade light = Finder.FindAll<ChooseMapChangeLightFade>().First(l => l.m_range.X > 0f);
        Material own = light.m_material!;
        // If a renderer shared this material, it would pulse along with the light.
        Assert.All(Finder.FindAll<SpriteRenderer>().Where(r => r != light.m_sprite), r => Assert.NotSame(own, r.SharedMaterial));

        var seen = new List<float>();
        for (int i = 0; i < 180; i++)
        {
            m_host.Step(Frame);
            seen.Add(own.GetFloat(ShaderProperties.AlphaTY));
        }
        // The alpha crosses its range in one second, and a step may carry it past an end before it
        // turns. The checks below allow one frame's change outside the range and 0.1 inside it.
        float speed = light.m_range.Y - light.m_range.X;
        Assert.InRange(seen.Min(), light.m_range.X - speed * Frame, light.m_range.X + 0.1f);
        Assert.InRange(seen.Max(), light.m_range.Y - 0.1f, light.m_range.Y + speed * Frame);
    }

    [Fact]
    public void A_gust_of_breeze_fades_in_moves_and_grows_then_waits_for_the_next()
    {
        SkipFirstVisit();
        OpenMap();
        ChooseMapBreeze breeze = Finder.FindFirst<ChooseMapBreeze>()!;
        Assert.Equal(0f, breeze.m_sprite!.Color.A);
        // m_timer holds the moment of the next gust on the game's clock, not the time left, so the
        // wait below runs until the clock reaches it.
        float due = breeze.m_timer;
        Assert.InRange(due - Time.TimeSinceStart, 0f, breeze.m_cdRange.Y + 5f);

        m_host.StepUntil(() => Time.TimeSinceStart >= due, 20f);
        m_host.Step(Frame);
        float start = breeze.Transform.Position.X;
        // The middle of the gust is where it has its full size and is almost opaque.
        m_host.StepSeconds(breeze.m_moveDuration / 2f);
        Assert.Equal(1f, breeze.Transform.LocalScale.X, 2);
        Assert.True(breeze.m_sprite.Color.A > 0.9f);
        Assert.True(breeze.Transform.Position.X > start);
        // The moment of the next gust is already set while this one is still blowing.
        Assert.InRange(breeze.m_timer - Time.TimeSinceStart, 0f, breeze.m_cdRange.Y + breeze.m_moveDuration);
        m_host.StepSeconds(breeze.m_moveDuration / 2f + 0.05f);
        Assert.Equal(0f, breeze.m_sprite.Color.A, 2);
        Assert.Equal(breeze.m_endTrans!.Position.X, breeze.Transform.Position.X, 2);
    }

    [Fact]
    public void Looping_scenery_animations_start_part_way_in_so_like_props_move_out_of_step()
    {
        SkipFirstVisit();
        OpenMap();
        List<ChooseMapAnim> anims = Finder.FindAll<ChooseMapAnim>();
        Assert.True(anims.Count > 1);
        foreach (ChooseMapAnim anim in anims)
        {
            Engine.Animation.TrackEntry track = anim.m_skeleton!.AnimationState!.GetCurrent(0)!;
            Assert.Equal((anim.m_strAnim, true), (track.AnimationName, track.Loop));
        }
        ChooseMapAnim a = anims[0], b = anims[1];
        float gap = b.m_skeleton!.AnimationState!.GetCurrent(0)!.TrackTime - a.m_skeleton!.AnimationState!.GetCurrent(0)!.TrackTime;
        // Each animation starts at its own m_delay and all of them run at the same speed, so the
        // gap between two tracks stays the difference of their delays.
        Assert.Equal(b.m_delay - a.m_delay, gap, 3);
        Assert.NotEqual(0f, gap);
    }
}
