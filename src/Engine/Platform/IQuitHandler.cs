namespace RoboIslands.Engine.Platform;

/// <summary>Ends the program at the platform's next safe point.</summary>
public interface IQuitHandler
{
    void Quit();
}
