using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>A try-out of layer flags: logs the first seven at the start.</summary>
public class MyWdsCompoment : Behaviour
{
    public const int LoggedLayers = 7;

    public WdsLayer layer;

    protected override void Start() => LogLayers();

    /// <summary>"Layer1True" or "Layer1False" ... up to Layer7, one line each.</summary>
    public void LogLayers()
    {
        for (int i = 0; i < LoggedLayers; i++)
        {
            App.Log("Layer" + (i + 1) + HasLayer(i));
        }
    }

    /// <summary>Whether bit <paramref name="index"/> of <see cref="layer"/> is set.</summary>
    public bool HasLayer(int index) => index is >= 0 and < 32 && ((int)layer & (1 << index)) != 0;
}
