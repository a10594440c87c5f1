namespace RoboIslands.Game.Tools;

/// <summary>An information panel docked on the screen, which serves whichever piece of its kind showed it last.</summary>
public interface IPiecePanel
{
    /// <summary>Runs when a piece shows the panel, before it is shown; a piece of another kind is ignored.</summary>
    void Serve(EditPrefab piece);
}
