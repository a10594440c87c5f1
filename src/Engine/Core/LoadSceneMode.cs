namespace RoboIslands.Engine.Core;

/// <summary>How a scene was loaded; every load replaces the loaded scene.</summary>
public enum LoadSceneMode
{
    Single,
}
