namespace RoboIslands.Engine.Platform;

/// <summary>Hands an already checked web address to the system (browser or store app). May throw when the system refuses.</summary>
public interface IUrlOpener
{
    void Open(Uri url);
}
