using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Tests.Tweening;

/// <summary>A plain behaviour to start routines and own tweens in tests.</summary>
public sealed class Runner : Behaviour
{
    public float Speed = 1f;

    public static Runner Make(string name = "runner") => new GameObject(name).Add<Runner>();
}
