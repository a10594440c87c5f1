using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Play;

/// <summary>The robot's tap area: a tap frees it from a bubble, ice or a land mine.</summary>
public class PlayerClick : Behaviour
{
    public PlayerRole? playerRole;

    protected override void Start() => EventListener.Get(GameObject).onClick += OnPlayerClick;

    public void OnPlayerClick(GameObject clicked)
    {
        App.Log("PlayerClick!!!");
        playerRole?.OnClicked();
    }
}
