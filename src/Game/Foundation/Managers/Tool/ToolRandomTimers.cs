using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>The tool manager's repeating timers with random intervals, ticked once a frame in real time.</summary>
public sealed class ToolRandomTimers
{
    /// <summary>The registered timers, in registration order.</summary>
    public List<MgrTool.RandomTimer> Entries { get; } = new();

    public void Add(GameObject owner, Action action, float min, float max) =>
        Entries.Add(new MgrTool.RandomTimer { Owner = owner, OnFire = action, MinInterval = min, MaxInterval = max, Interval = RandomSource.Range(min, max) });

    public void Add(GameObject owner, Action<float> action, float min, float max) =>
        Entries.Add(new MgrTool.RandomTimer { Owner = owner, OnFireWithInterval = action, MinInterval = min, MaxInterval = max, Interval = RandomSource.Range(min, max) });

    public void Clear() => Entries.Clear();

    /// <summary>Drops the timers whose owner is gone, fires those past their interval and advances the others.</summary>
    public void Tick()
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            MgrTool.RandomTimer timer = Entries[i];
            if (!EngineObject.Exists(timer.Owner))
            {
                Entries.RemoveAt(i);
                i--;
                continue;
            }
            if (timer.Elapsed > timer.Interval)
            {
                timer.OnFire?.Invoke();
                timer.OnFireWithInterval?.Invoke(timer.Interval);
                timer.Interval = RandomSource.Range(timer.MinInterval, timer.MaxInterval);
                timer.Elapsed = 0f;
            }
            else
            {
                timer.Elapsed += Time.UnscaledDeltaTime;
            }
        }
    }
}
