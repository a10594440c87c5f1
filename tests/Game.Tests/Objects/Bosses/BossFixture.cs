using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;

namespace RoboIslands.Game.Tests.Objects.Bosses;

/// <summary>The real fighting boss over flat ground, with a level driver stand-in that has started the level.</summary>
internal sealed class BossFixture
{
    public BossFixture(int hpMax = 10)
    {
        PlayRig.Box("Flat", -50f, 500f, 0f);
        Level = PlayRig.Level(LevelState.start);
        // The driver starts as a release build, which mutes the log; the tests read it.
        Log.Enabled = true;
        var bullets = new GameObject("BulletParent", Rig.Camera.Transform);
        bullets.Add<BulletParent>();
        Level.bulletParent = bullets;
        Boss = BossFightTemplate.Create(new Vector3(8f, 4f, 0f));
        Boss.hp_max = hpMax;
        Boss.m_startTrans = new GameObject("BossStart").Transform;
        Boss.m_startTrans.Position = new Vector3(0f, 4f, 0f);
        // Still and silent until a test lets it go.
        Boss.m_isIdle = true;
        Rig.Steps(1);
        Boss.SetLevelManager(Level);
        Level.boss = Boss;
    }

    public PlayRig Rig { get; } = new();

    public LevelManagerLoadLevel Level { get; }

    public Boss_Test Boss { get; }

    public void Hits(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Boss.OnBulletHit();
        }
    }

    public int LoggedErrors => Rig.Host.Log.OfKind(LogKind.Error).Count() + Rig.Host.Log.OfKind(LogKind.Exception).Count();
}
