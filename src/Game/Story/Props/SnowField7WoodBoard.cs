using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Story;

/// <summary>A wooden board that breaks into its pieces at its first touch of the ground, each piece thrown by its own impulse.</summary>
public class SnowField7WoodBoard : Behaviour, ICollisionListener
{
    /// <summary>Half the width of the random horizontal part added to each piece's impulse.</summary>
    public const float Scatter = 0.5f;

    public bool isFirst = true;

    /// <summary>The pieces; the break switches their simulation on.</summary>
    public Rigidbody2D[] rigids = Array.Empty<Rigidbody2D>();

    /// <summary>The whole board's body.</summary>
    public Rigidbody2D? selfRigid;

    /// <summary>One impulse per piece, in the order of <see cref="rigids"/>.</summary>
    public Vector2[] addForces = Array.Empty<Vector2>();

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isFirst || !collision.OtherGameObject.CompareTag(LevelNames.GroundTag))
        {
            return;
        }
        isFirst = false;
        if (selfRigid != null)
        {
            selfRigid.Simulated = false;
        }
        for (int j = 0; j < rigids.Length; j++)
        {
            if (rigids[j] == null)
            {
                continue;
            }
            rigids[j].Simulated = true;
            Vector2 force = j < addForces.Length ? addForces[j] : Vector2.Zero;
            rigids[j].AddForce(force + new Vector2(RandomSource.Range(-Scatter, Scatter), 0f), ForceMode2D.Impulse);
        }
    }

    public void OnCollisionExit2D(Collision2D collision)
    {
    }
}
