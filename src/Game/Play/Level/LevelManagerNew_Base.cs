using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Objects;

namespace RoboIslands.Game.Play;

/// <summary>The base of the current level managers: the references the robot and the level objects share.</summary>
public class LevelManagerNew_Base : Behaviour
{
    public PlayerControllerNew? playerController;
    public GameObject? bulletParent;
    public Boss_Base? boss;

    /// <summary>Colour of the robot's slide sparks.</summary>
    public Color m_slideColor = Color.White;

    /// <summary>Colours of the robot's landing dust, one picked at random per robot.</summary>
    public Gradient? m_groundGradient;
}
