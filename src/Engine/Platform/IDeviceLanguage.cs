namespace RoboIslands.Engine.Platform;

/// <summary>The culture name the device reports as its user-interface language ("de-DE"; empty when unknown).</summary>
public interface IDeviceLanguage
{
    string CultureName { get; }
}
