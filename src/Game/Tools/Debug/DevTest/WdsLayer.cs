namespace RoboIslands.Game.Tools;

/// <summary>Ten layer flags, bit i−1 for Layer i.</summary>
[Flags]
public enum WdsLayer
{
    Layer1 = 1 << 0,
    Layer2 = 1 << 1,
    Layer3 = 1 << 2,
    Layer4 = 1 << 3,
    Layer5 = 1 << 4,
    Layer6 = 1 << 5,
    Layer7 = 1 << 6,
    Layer8 = 1 << 7,
    Layer9 = 1 << 8,
    Layer10 = 1 << 9,
}
