namespace RoboIslands.Game.Tools;

/// <summary>The robot's start marker; a layout takes only its position from its record.</summary>
public class EditPrefab_PlayerStart : EditPrefab
{
    protected override Action ClickOnlyHandler => OnClick;

    public override void ResetPrefab()
    {
        SwitchPickOff();
        Enabled = false;
    }
}
