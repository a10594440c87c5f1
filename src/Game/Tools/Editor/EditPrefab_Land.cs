using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>A ground strip whose record keeps the place and size of its top picture.</summary>
public class EditPrefab_Land : EditPrefab
{
    public Transform? trans_Sprite1;
}
