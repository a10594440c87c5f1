using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Serialization;

/// <summary>An asynchronous asset load from a bundle: done in the frame after it started; yield it from a routine to wait.</summary>
public sealed class AssetLoadOperation : IAsyncOperation
{
    private readonly Func<object?> m_load;
    private readonly long m_startFrame;
    private bool m_loaded;
    private object? m_asset;

    internal AssetLoadOperation(Func<object?> load)
    {
        m_load = load;
        m_startFrame = Time.FrameCount;
    }

    public bool IsDone => Time.FrameCount > m_startFrame;

    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The asset once done; null while loading and when the bundle holds no such asset.</summary>
    public object? Asset
    {
        get
        {
            if (!IsDone)
            {
                return null;
            }
            if (!m_loaded)
            {
                m_loaded = true;
                m_asset = m_load();
            }
            return m_asset;
        }
    }
}
