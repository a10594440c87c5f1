/*
 * Builds small objects in code for four story props, steps the StoryStage host frame by frame and
 * checks positions, tweens, colours and object lifetimes. Chain and Emitter assemble the two
 * larger fixtures, while the spinner and rope tests make their own objects. Fields are filled
 * before the first step or activation, because the components act on them from then on. Waves are
 * found through a tag search rather than through the emitter, so the tag and active state of the
 * fixture matter. xUnit creates a new instance of the class per test, so m_stage is not shared
 * between tests.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The chain, the electric wave, the spinner and the rope points, on small fixtures.</summary>
public class SnowFieldPropTests
{
    private readonly StoryStage m_stage = new();

    /// <summary>A chain at (10, 1) whose links stand 2 units apart along x, 0.5 above it, each with its own position tween.</summary>
    private SnowFieldNight1Chain Chain(int links, float moveSpeed = 4f)
    {
        // The root offset keeps world and local positions apart: link i sits at local (2i, 0.5)
        // and world (10 + 2i, 1.5), so link 3 is at world (16, 1.5).
        var root = new GameObject("chain");
        root.Transform.Position = new Vector3(10f, 1f, 0f);
        SnowFieldNight1Chain chain = root.Add<SnowFieldNight1Chain>();
        chain.moveSpeed = moveSpeed;
        chain._duration = 0.8f;
        chain.chains = new Transform[links];
        chain.tweenPositions = new TweenPosition[links];
        for (int i = 0; i < links; i++)
        {
            var link = new GameObject("link" + i, root.Transform);
            link.Transform.LocalPosition = new Vector3(2f * i, 0.5f, 0f);
            TweenPosition tween = link.Add<TweenPosition>();
            // These ends and the 5 s duration match no link's place and differ from _duration, so
            // a test can tell a tween the chain rewrote from one it left alone.
            tween.From = new Vector3(-1f, -1f, 0f);
            tween.To = new Vector3(-2f, -2f, 0f);
            tween.Duration = 5f;
            tween.Enabled = false;
            chain.tweenPositions[i] = tween;
            chain.chains[i] = link.Transform;
        }
        return chain;
    }

    [Fact]
    public void At_start_each_looping_link_runs_into_its_neighbour_s_place_and_the_first_keeps_its_own_values()
    {
        SnowFieldNight1Chain chain = Chain(3);
        // With chains empty, the expected ends can only come from the transforms of the tweens
        // themselves.
        chain.chains = Array.Empty<Transform>();
        // Moves link 1 off the regular spacing, from (2, 0.5) to (7, 3), so that the end of tween
        // 2 shows whether its neighbour's actual place was read.
        chain.tweenPositions[1].Transform.LocalPosition = new Vector3(7f, 3f, 0f);
        m_stage.Host.Step(Frame);

        TweenPosition first = chain.tweenPositions[0];
        Assert.Equal(new Vector3(-2f, -2f, 0f), first.To);
        Assert.Equal(5f, first.Duration);
        Assert.Equal(TweenStyle.Once, first.Style);
        // Tween k ends at the local position of link k - 1: tween 1 at link 0's (0, 0.5), tween 2
        // at link 1's (7, 3).
        Assert.Equal(new Vector3(0f, 0.5f, 0f), chain.tweenPositions[1].To);
        Assert.Equal(new Vector3(7f, 3f, 0f), chain.tweenPositions[2].To);
        for (int k = 1; k < 3; k++)
        {
            Assert.Equal(0.8f, chain.tweenPositions[k].Duration);
            Assert.Equal(TweenStyle.Loop, chain.tweenPositions[k].Style);
        }

        chain.SetTweensEnabled(true);
        Assert.All(chain.tweenPositions, t => Assert.True(t.Enabled));
        chain.SetTweensEnabled(false);
        Assert.All(chain.tweenPositions, t => Assert.False(t.Enabled));
    }

    [Fact]
    public void A_pull_back_starts_the_links_from_the_last_one_gap_by_gap_and_leaves_the_first_parked()
    {
        SnowFieldNight1Chain chain = Chain(4);
        m_stage.Host.Step(Frame);
        var stored = new Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            // The targets are world positions from before the parking, whereas the parking itself
            // is checked in local space and changes x but not y.
            stored[i] = new Vector3(10f + 2f * i, 1.5f, 0f);
            Near(stored[i], chain.chainTargetPosArray[i]);
            Assert.Equal(SnowFieldNight1Chain.ParkedX, chain.chains[i].LocalPosition.X, 4);
            Assert.Equal(0.5f, chain.chains[i].LocalPosition.Y, 4);
        }

        chain.PullBack();
        // Taken after PullBack and before the next step, this is the baseline against which a link
        // counts as started.
        var parked = chain.chains.Select(c => c.Position).ToArray();
        var started = new float?[4];
        float start = Now;
        while (Now - start < 6f)
        {
            m_stage.Host.Step(Frame);
            for (int i = 0; i < 4; i++)
            {
                // Only the first frame with a visible shift is recorded; a link that stays put
                // keeps null, which is what link 0 must show.
                if (started[i] == null && Vector3.Distance(chain.chains[i].Position, parked[i]) > 1e-4f)
                {
                    started[i] = Now - start;
                }
            }
        }

        // Gaps of 2 units at speed 4: half a second each.
        Assert.Null(started[0]);
        Assert.Equal(SnowFieldNight1Chain.ParkedX, chain.chains[0].LocalPosition.X, 4);
        // Both sightings are rounded to a frame, hence the slack of two frames. Link 2 follows
        // link 3 after 2 / 4 = 0.5 s, and link 1 follows after 4 / 4 = 1 s.
        Assert.InRange(started[2]!.Value - started[3]!.Value, 0.5f - 2 * Frame, 0.5f + 2 * Frame);
        Assert.InRange(started[1]!.Value - started[3]!.Value, 1f - 2 * Frame, 1f + 2 * Frame);
        for (int i = 1; i < 4; i++)
        {
            Near(stored[i], chain.chains[i].Position);
        }
    }

    /// <summary>
    /// With a single link, index 0 is also the last link, so it does return to its place, unlike
    /// the first link of a longer chain.
    /// </summary>
    [Fact]
    public void A_chain_of_one_link_pulls_that_link_back()
    {
        SnowFieldNight1Chain chain = Chain(1);
        m_stage.Host.Step(Frame);
        Assert.Equal(SnowFieldNight1Chain.ParkedX, chain.chains[0].LocalPosition.X, 4);
        chain.PullBack();
        m_stage.Wait(2f);
        Near(new Vector3(10f, 1.5f, 0f), chain.chains[0].Position);
    }

    /// <summary>An emitter at (0, 1) facing +x whose kept wave sits at its place, hidden, tagged so its copies are found.</summary>
    private CreateElecWave Emitter()
    {
        var root = new GameObject("elecWave");
        root.Transform.Position = new Vector3(0f, 1f, 0f);
        // Inactive until a test activates it, so that emission begins only once the fields below
        // are set.
        root.SetActive(false);
        var wave = new GameObject("wave", root.Transform) { Tag = WaveTag };
        SpriteRenderer sprite = wave.Add<SpriteRenderer>();
        // An alpha of 0.3 is neither end of the fade, so the 1 and 0 seen later must come from the
        // emitter.
        sprite.Color = Color.White.WithAlpha(0.3f);
        // The kept wave has to be inactive: the tag search then yields only the shown copies, and
        // the expected counts of three, one and none rely on that.
        wave.SetActive(false);
        CreateElecWave emitter = root.Add<CreateElecWave>();
        emitter.waveSprite = sprite;
        emitter.waveNums = 3;
        emitter.createInterval = 0.4f;
        emitter.waveSpeed = 4f;
        emitter.existTime = 1f;
        emitter.moveEase = Ease.Linear;
        emitter.startSize = new Vector3(0.5f, 0.5f, 1f);
        emitter.endSize = new Vector3(2f, 2f, 1f);
        emitter.fadeInDuration = 0.2f;
        emitter.fadeOutDuration = 0.4f;
        return emitter;
    }

    private const string WaveTag = "ElecWaveTest";

    [Fact]
    public void The_wave_emitter_makes_its_waves_an_interval_apart_and_each_lives_its_life_and_one_second_more()
    {
        CreateElecWave emitter = Emitter();
        emitter.GameObject.SetActive(true);
        var made = new Dictionary<GameObject, float>();
        var gone = new Dictionary<GameObject, float>();
        float start = Now;
        // Four seconds cover the last wave, which is made at 0.8 s and gone at 2.8 s.
        while (Now - start < 4f)
        {
            // Read before the step, so a wave made during the first frame is recorded at 0.
            float elapsed = Now - start;
            m_stage.Host.Step(Frame);
            foreach (GameObject wave in GameObject.FindAllWithTag(WaveTag))
            {
                // TryAdd keeps the first sighting; later frames find the same wave again without
                // moving its time.
                made.TryAdd(wave, elapsed);
            }
            foreach (GameObject wave in made.Keys)
            {
                // The dictionary still holds the reference after the object is destroyed, so the
                // engine has to be asked whether it exists.
                if (!EngineObject.Exists(wave))
                {
                    gone.TryAdd(wave, elapsed);
                }
            }
        }

        float[] times = made.Values.OrderBy(t => t).ToArray();
        Assert.Equal(3, times.Length);
        float[] expected = { 0f, 0.4f, 0.8f };
        for (int i = 0; i < 3; i++)
        {
            Assert.InRange(times[i], expected[i] - 1.5f * Frame, expected[i] + 1.5f * Frame);
        }
        // A life of existTime = 1 s plus one second more gives 2 s between making and removal.
        foreach ((GameObject wave, float at) in made)
        {
            Assert.InRange(gone[wave] - at, 2f - 1.5f * Frame, 2f + 1.5f * Frame);
        }
    }

    [Fact]
    public void A_wave_travels_grows_and_fades_on_its_own_after_the_emitter_moves()
    {
        CreateElecWave emitter = Emitter();
        emitter.Transform.Rotation = Rotations.ToQuaternion(new Vector3(0f, 0f, 90f));
        emitter.GameObject.SetActive(true);
        m_stage.Host.Step(Frame);
        GameObject wave = GameObject.FindAllWithTag(WaveTag).Single();
        Assert.Null(wave.Transform.Parent);
        Near(new Vector3(0.5f, 0.5f, 1f), wave.Transform.LocalScale);

        // Moving the emitter away after the wave exists shows that the wave keeps the start and
        // direction it was given.
        emitter.Transform.Position = new Vector3(-20f, 7f, 0f);
        m_stage.Wait(0.5f);
        SpriteRenderer sprite = wave.Get<SpriteRenderer>()!;
        // Half a second is past the 0.2 s fade-in and ahead of the 0.4 s fade-out that ends at 1
        // s, so the wave is opaque here.
        Assert.Equal(1f, sprite.Color.A, 2);
        // The travel is over at 1 s but the object stays until 2 s, so its final state can still
        // be read.
        m_stage.Wait(0.5f);
        // Its right axis points up: 4 units up from the emitter's old place.
        Near(new Vector3(0f, 5f, 0f), wave.Transform.Position, 0.01f);
        Near(new Vector3(2f, 2f, 1f), wave.Transform.LocalScale, 0.01f);
        Assert.Equal(0f, sprite.Color.A, 2);
    }

    [Fact]
    public void The_wave_emitter_emits_only_at_its_first_activation()
    {
        CreateElecWave emitter = Emitter();
        emitter.waveNums = 1;
        emitter.GameObject.SetActive(true);
        // Three seconds outlast the single wave's 2 s, so a wave found after the second activation
        // could only be a new one.
        m_stage.Wait(3f);
        Assert.Empty(GameObject.FindAllWithTag(WaveTag));

        emitter.GameObject.SetActive(false);
        m_stage.Host.Step(Frame);
        emitter.GameObject.SetActive(true);
        m_stage.Wait(0.5f);
        Assert.Empty(GameObject.FindAllWithTag(WaveTag));
    }

    [Fact]
    public void A_spinner_turns_at_its_speed_on_scaled_time()
    {
        var go = new GameObject("spinner");
        go.Add<Rotate>().rotateSpeed = 90f;
        m_stage.Wait(1f);
        // DeltaAngle gives the shortest turn between the two angles, so a wrap at 360 degrees does
        // not disturb the comparison.
        Assert.Equal(0f, Mathf.DeltaAngle(go.Transform.EulerAngles.Z, 90f), 1);

        Time.TimeScale = 0f;
        m_stage.Wait(1f);
        // The time scale is global, so it goes back to 1 before the assertion, which may throw.
        Time.TimeScale = 1f;
        Assert.Equal(0f, Mathf.DeltaAngle(go.Transform.EulerAngles.Z, 90f), 1);
    }

    [Fact]
    public void The_rope_points_are_empty_objects_at_the_scene_root()
    {
        var holder = new GameObject("rope");
        holder.Transform.Position = new Vector3(3f, 3f, 0f);
        RopeLineRenderer rope = holder.Add<RopeLineRenderer>();
        rope.pointsNum = 3;
        m_stage.Host.Step(Frame);

        Assert.Equal(3, rope.gameObjects.Length);
        Assert.All(rope.gameObjects, go =>
        {
            // Without a parent, the points do not follow the holder, which stands at (3, 3).
            Assert.Null(go.Transform.Parent);
            Assert.Single(go.Components);
        });
        // Rules out one object stored three times, which the checks above would accept.
        Assert.Equal(3, rope.gameObjects.Distinct().Count());
    }
}
