using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>The boss's getaway car: it speeds up by a step each frame to its top speed and drives along its own x.</summary>
public class Jeep : Behaviour, IUpdate
{
    /// <summary>Set in the scene: the jeep drives from the start and never stops by itself.</summary>
    public bool startMove;

    /// <summary>Speed added each frame, whatever the frame's length, until <see cref="maxSpeed"/>.</summary>
    public float acceleration = 0.5f;

    /// <summary>Units a second.</summary>
    public float maxSpeed = 5f;
    public float currentSpeed;

    /// <summary>Seconds the jeep drives after <see cref="StartMove"/>.</summary>
    public float stopTime = 3f;

    /// <summary>The wheels' spin.</summary>
    public TweenRotation[] tweens = Array.Empty<TweenRotation>();

    protected override void Start() => currentSpeed = 0f;

    public void Update()
    {
        if (!startMove)
        {
            return;
        }
        if (currentSpeed < maxSpeed)
        {
            currentSpeed += acceleration;
        }
        if (currentSpeed > maxSpeed)
        {
            currentSpeed = maxSpeed;
        }
        Transform.Position += Transform.Right * (currentSpeed * Time.DeltaTime);
    }

    /// <summary>Drives for <see cref="stopTime"/>; the wheels keep spinning after the stop.</summary>
    public void StartMove()
    {
        startMove = true;
        StartRoutine(StopAfter());
        foreach (TweenRotation tween in tweens)
        {
            tween.Enabled = true;
        }
    }

    private IEnumerator StopAfter()
    {
        yield return Wait.Seconds(stopTime);
        startMove = false;
    }
}
