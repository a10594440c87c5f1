using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Objects;

/// <summary>A running level for the enemies: flat ground, the level driver in play, a combo counter under the camera.</summary>
internal sealed class EnemyRig
{
    public EnemyRig(bool counter = true)
    {
        PlayRig.Box("Flat", -20f, 400f, 0f);
        Level = PlayRig.Level(LevelState.start);
        if (counter)
        {
            Counter = new GameObject("Encourage", Play.Camera.Transform).Add<EncourageSystem>();
            Play.Steps(1);
        }
    }

    public PlayRig Play { get; } = new();

    public LevelManagerLoadLevel Level { get; }

    public EncourageSystem? Counter { get; }

    /// <summary>A layout piece as a shipped layout places it: in play at once, then given its record.</summary>
    public static T Piece<T>(string path, float x, Json_EditPrefab? record = null) where T : EditPrefab
    {
        GameObject template = Resources.Load<GameObject>(RobotTemplates.Folder + path)!;
        GameObject go = EngineObject.Instantiate(template, new Vector3(x, 0f, 0f), Quaternion.Identity);
        T piece = go.Get<T>()!;
        piece.m_needInit = false;
        piece.ResetPrefab();
        if (record != null)
        {
            // A shipped record names its piece's kind; a record of another kind would not reach the piece.
            record.type = piece.type;
            record.SetEditPrefab(piece, record);
        }
        return piece;
    }

    public PlayerRoleNew Robot(float x = 0f) => Play.Ready(new Vector2(x, 0.3f));

    public int Health(PlayerRoleNew role) => role.GetHealth();
}
