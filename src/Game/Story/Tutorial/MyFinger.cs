using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Story;

/// <summary>One finger of a slide guide: the hand that slides, its depth motion, the finger picture and its touch point.</summary>
public class MyFinger
{
    public GameObject? hand;
    public TweenPosition? depthTween;
    public GameObject? finger;
    public GameObject? fingerPoint;
}
