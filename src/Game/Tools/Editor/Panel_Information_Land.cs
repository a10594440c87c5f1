using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tools;

/// <summary>A ground strip's panel: one button that fits the strip between its two edge handles.</summary>
public class Panel_Information_Land : Behaviour, IPiecePanel
{
    public EditPrefab_Land? _land;
    public Button? button_SetScale;

    public void Serve(EditPrefab piece)
    {
        if (piece is EditPrefab_Land served)
        {
            _land = served;
        }
    }

    protected override void Start() => PanelControls.BindClick(button_SetScale, () => _land?.RefreshShape());
}
