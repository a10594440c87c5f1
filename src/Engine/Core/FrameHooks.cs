namespace RoboIslands.Engine.Core;

/// <summary>Engine areas (physics, tweens, GUI ...) register their per-frame work here, once per host.</summary>
public static class FrameHooks
{
    public static void Add(FramePhase phase, Action step) => EngineState.Current.Hooks[(int)phase].Add(step);

    public static void Remove(FramePhase phase, Action step) => EngineState.Current.Hooks[(int)phase].Remove(step);

    internal static void Run(FramePhase phase)
    {
        List<Action> hooks = EngineState.Current.Hooks[(int)phase];
        for (int i = 0; i < hooks.Count; i++)
        {
            Safe.Call(hooks[i]);
        }
    }
}
