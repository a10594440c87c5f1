using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Story;

namespace RoboIslands.Game.Objects;

/// <summary>An ice block (or a paper one) the robot smashes to pieces; a group of blocks smashed together is worth one point.</summary>
public class Interaction_Ice : Behaviour, IPlayerTrigger
{
    public MySliceProp? sliceProp;
    public bool isIce = true;

    /// <summary>The other blocks of its group, filled while the layout is prepared.</summary>
    public List<Interaction_Ice> m_neighbours = new();

    public bool m_canEncourage = true;

    private bool m_isFirst = true;

    public GameObject GetOwnerObject() => GameObject;

    public void OnPlayerEnter(PlayerRoleNew player)
    {
        if (!LevelObjectContact.Spend(ref m_isFirst))
        {
            return;
        }
        LevelObjectContact.PlaySound(isIce ? AudioNames.HitIce : AudioNames.RandomHitPaper());
        LevelObjectContact.PlaySound(AudioNames.RandomLeapVoice());
        if (sliceProp != null)
        {
            if (sliceProp.Get<Collider2D>() is { } collider)
            {
                collider.SharedMaterial = null;
            }
            if (sliceProp.Transform.Parent?.GameObject.Get<Rigidbody2D>() is { } body)
            {
                body.Constraints = RigidbodyConstraints2D.None;
            }
            sliceProp.GameObject.Layer = Layers.NameToLayer(LevelNames.OnlyWithGroundLayer);
            sliceProp.Break();
        }
        if (m_canEncourage && EncourageSystem.UnderMainCamera() is { } counter)
        {
            counter.AddScore(1);
            foreach (Interaction_Ice neighbour in m_neighbours)
            {
                neighbour.m_canEncourage = false;
            }
        }
        LevelObjectContact.ShakeCamera(0.35f, 3.5f, 12);
    }
}
