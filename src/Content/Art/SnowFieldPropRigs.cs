using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;

namespace RoboIslands.Content;

/// <summary>The laser emitter: a purple box whose red lid swings down to let a pink beam out, and back.</summary>
internal static class SnowFieldPropRigs
{
    public const string LazerEmitter = "LazerEmitter";

    /// <summary>The emitter shut, as it waits to open.</summary>
    public const string EmitterIdle = "idle";

    /// <summary>How far the beam reaches below the emitter, in units.</summary>
    public const float BeamLength = 3f;

    public static void Register()
    {
        SnowFieldPropArt.Register();
        Rig.Register(LazerEmitter, MakeEmitter);
    }

    private static Rig MakeEmitter()
    {
        var rig = new Rig(LazerEmitter, defaultMix: 0f)
            .Bone("root")
            .Bone("beam", "root", 0f, -0.38f)
            .Bone("lid", "root", -0.35f, -0.42f)
            .Picture("beam", "beam", SnowFieldPropArt.Beam(), 0f, -BeamLength * 0.5f)
            .Picture("box", "root", SnowFieldPropArt.EmitterBox())
            .Picture("lid", "lid", SnowFieldPropArt.EmitterLid(), 0.35f, 0f);
        rig.Animation(EmitterIdle, 0.1f).Turn("lid", 0f, 0f).Scale("beam", 0f, 1f, 0.01f).Show("beam", 0f, null);
        rig.Animation(SnowFieldLazerMachine.Open, 0.5f)
            .Turn("lid", 0f, 0f).Turn("lid", 0.2f, -105f).Turn("lid", 0.3f, -92f)
            .Show("beam", 0f, null).Show("beam", 0.2f, "beam")
            .Scale("beam", 0f, 1f, 0.01f).Scale("beam", 0.2f, 1f, 0.01f).Scale("beam", 0.45f, 1f, 1.05f).Scale("beam", 0.5f, 1f, 1f);
        rig.Animation(SnowFieldLazerMachine.Close, 0.5f)
            .Scale("beam", 0f, 1f, 1f).Scale("beam", 0.25f, 1f, 0.01f).Show("beam", 0f, "beam").Show("beam", 0.25f, null)
            .Turn("lid", 0f, -92f).Turn("lid", 0.2f, -92f).Turn("lid", 0.45f, 5f).Turn("lid", 0.5f, 0f);
        return rig;
    }
}
