using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>For looking at the number question: the plain look first; closing it opens the rating look. Neither guards anything.</summary>
public class NumLockDemo : Behaviour
{
    protected override void Start() => App.Prefab.ShowNumLockWithCancel(null, OpenRatingLook, alternative: false);

    private static void OpenRatingLook() => App.Prefab.ShowNumLockWithCancel(null, null, alternative: true);
}
