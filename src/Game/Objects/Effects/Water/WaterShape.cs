namespace RoboIslands.Game.Objects;

/// <summary>The outline of a water's body below (or, for TopEllipse, above) its flat edge.</summary>
public enum WaterShape
{
    Rectangle = 0,
    BottomEllipse = 1,
    RightHalfBottomEllipse = 2,
    LeftHalfBottomEllipse = 3,
    TopEllipse = 4,
}
