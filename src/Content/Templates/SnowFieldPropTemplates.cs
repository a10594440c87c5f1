/*
 * Registers three builders under resource paths; each makes a template root, adds the component
 * that runs the prop and hands it the children it has to drive. The laser machine and the chain
 * keep parallel arrays, where one index stands for an emitter and its spark, or for a link's tween
 * and its transform. Sparks, link tweens and the wave start switched off, while the roots'
 * components hold the references needed to start them.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>
/// The snow field's props as templates: the laser machine "Prefabs/LazerMachine" (a bar with three emitters and
/// their spinning sparks where the beams land), the chain "Prefabs/Night1Chain" (a row of links that both loop
/// and are pulled back) and the electric wave "Prefabs/ElecWave" (its wave kept off under it).
/// </summary>
public static class SnowFieldPropTemplates
{
    public const string LazerMachinePath = "Prefabs/LazerMachine";
    public const string ChainPath = "Prefabs/Night1Chain";
    public const string ElecWavePath = "Prefabs/ElecWave";

    /// <summary>
    /// Sizes both of the machine's arrays and centres the row, so a change here keeps the emitters
    /// even about the root.
    /// </summary>
    public const int EmitterCount = 3;
    public const float EmitterSpacing = 1.6f;
    public const int LinkCount = 8;
    public const float LinkSpacing = 0.75f;

    /// <summary>
    /// On the machine the emitters lie behind the bar and the sparks in front of it: 10, 11, 12.
    /// </summary>
    private const int BarOrder = 11;
    private const int EmitterOrder = 10;
    private const int SparkOrder = 12;
    private const int LinkOrder = 10;
    private const int WaveOrder = 15;

    public static void Register()
    {
        // The emitter skeletons are built from a rig named in SnowFieldPropRigs, so the rigs are
        // registered along with the templates that use them.
        SnowFieldPropRigs.Register();
        Resources.Register(LazerMachinePath, BuildLazerMachine);
        Resources.Register(ChainPath, BuildChain);
        Resources.Register(ElecWavePath, BuildElecWave);
    }

    private static GameObject BuildLazerMachine()
    {
        GameObject root = GameObject.CreateTemplate("LazerMachine");
        SpriteRenderer bar = root.Add<SpriteRenderer>();
        bar.Sprite = SnowFieldPropArt.MachineBar();
        bar.SortingOrder = BarOrder;
        SnowFieldLazerMachine machine = root.Add<SnowFieldLazerMachine>();
        machine.lazerSkeletons = new SkeletonAnimation[EmitterCount];
        machine.sparks = new GameObject[EmitterCount];
        for (int i = 0; i < EmitterCount; i++)
        {
            // Centres the row on the root: with three emitters 1.6 apart, i - 1 gives x = -1.6, 0
            // and 1.6.
            float x = (i - (EmitterCount - 1) * 0.5f) * EmitterSpacing;
            var emitter = new GameObject("Emitter" + i, root.Transform);
            emitter.Transform.LocalPosition = new Vector3(x, -0.55f, 0f);
            machine.lazerSkeletons[i] = StoryTemplates.Skeleton(emitter, SnowFieldPropRigs.LazerEmitter, SnowFieldPropRigs.EmitterIdle, loop: false, EmitterOrder);

            var spark = new GameObject("Spark" + i, root.Transform);
            // The spark hangs from the root, not from its emitter, so the emitter's -0.55 is
            // repeated here before going down a further 0.38 and the beam's length. Moving the
            // emitters means changing both lines.
            spark.Transform.LocalPosition = new Vector3(x, -0.55f - 0.38f - SnowFieldPropRigs.BeamLength, 0f);
            SpriteRenderer picture = spark.Add<SpriteRenderer>();
            picture.Sprite = SnowFieldPropArt.Spark();
            picture.SortingOrder = SparkOrder;
            spark.Add<Rotate>().rotateSpeed = 240f;
            spark.SetActive(false);
            machine.sparks[i] = spark;
        }
        return root;
    }

    private static GameObject BuildChain()
    {
        GameObject root = GameObject.CreateTemplate("Night1Chain");
        SnowFieldNight1Chain chain = root.Add<SnowFieldNight1Chain>();
        chain.tweenPositions = new TweenPosition[LinkCount];
        chain.chains = new Transform[LinkCount];
        chain._duration = 0.5f;
        chain.moveSpeed = 6f;
        // The row starts at the root and runs along +x rather than being centred: eight links 0.75
        // apart end at x = 5.25.
        for (int i = 0; i < LinkCount; i++)
        {
            var link = new GameObject("Link" + i, root.Transform);
            link.Transform.LocalPosition = new Vector3(i * LinkSpacing, 0f, 0f);
            // Every other link is seen edge on, as a chain's links are.
            link.Transform.LocalScale = i % 2 == 0 ? Vector3.One : new Vector3(1f, 0.45f, 1f);
            SpriteRenderer picture = link.Add<SpriteRenderer>();
            picture.Sprite = SnowFieldPropArt.ChainLink();
            // Odd links, the narrow ones, get order 11 and even links 10, so each edge-on link is
            // drawn over its flat neighbours.
            picture.SortingOrder = LinkOrder + i % 2;
            TweenPosition tween = link.Add<TweenPosition>();
            // Both ends are the link's resting place, so enabling the tween as it stands moves
            // nothing; an end has to be changed first.
            tween.From = link.Transform.LocalPosition;
            tween.To = link.Transform.LocalPosition;
            tween.Enabled = false;
            chain.tweenPositions[i] = tween;
            chain.chains[i] = link.Transform;
        }
        return root;
    }

    private static GameObject BuildElecWave()
    {
        GameObject root = GameObject.CreateTemplate("ElecWave");
        CreateElecWave emitter = root.Add<CreateElecWave>();
        var wave = new GameObject("Wave", root.Transform);
        SpriteRenderer picture = wave.Add<SpriteRenderer>();
        picture.Sprite = SnowFieldPropArt.ElecWave();
        picture.SortingOrder = WaveOrder;
        picture.Color = Color.White.WithAlpha(0.3f);
        // Only the child is switched off, not the root with the emitter component, which reaches
        // the wave through waveSprite.
        wave.SetActive(false);
        emitter.waveSprite = picture;
        return root;
    }
}
