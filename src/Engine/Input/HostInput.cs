using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Input;

/// <summary>The host's scripted input, for tests and scripts.</summary>
public static class HostInput
{
    extension(Host host)
    {
        /// <summary>Queue input here in tests (ignored while the platform has set another <see cref="IInputSource"/>).</summary>
        public ScriptedInput Input => InputSystem.Current.Scripted;
    }
}
