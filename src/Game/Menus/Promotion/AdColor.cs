namespace RoboIslands.Game.Menus;

/// <summary>The colour object of "BGColor": channels 0 to 255.</summary>
public class AdColor
{
    public int r;
    public int g;
    public int b;
    public int a;
}
