namespace RoboIslands.Engine.Core;

/// <summary>
/// Runs its steps one a frame while its scene plays. Pictures, rigs and glyphs are made on first use and cached, so a
/// scene that warms what the next one needs spares that scene's first frame the making.
/// </summary>
public sealed class Warmup : Behaviour, IUpdate
{
    private readonly Queue<Action> m_steps = new();

    public int Pending => m_steps.Count;

    public void Add(Action step) => m_steps.Enqueue(step);

    public void Update()
    {
        if (m_steps.Count == 0)
        {
            return;
        }
        Action step = m_steps.Dequeue();
        try
        {
            step();
        }
        catch (Exception ex)
        {
            // A warm-up is only a head start: the scene that needs the thing makes it again and reports it there.
            Log.Exception(ex);
        }
    }
}
