namespace RoboIslands.Game.Tools;

/// <summary>A camera boundary piece; its record keeps its own copies of the trigger's settings.</summary>
public class EditPrefab_CameraFollow : EditPrefab
{
    public float scaleX_trigger;
    public float scaleY_trigger;
    public bool useTop;
    public float distance_Top;
    public bool useBottom;
    public float distance_Bottom;
    public float duration_Transition;
}
