using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Platform;

/// <summary>
/// One web request (or bundle file read). Its transport runs off the main thread; the request itself only changes when
/// a frame polls it, so <see cref="IsDone"/>, the results and <see cref="Completed"/> are seen on the main thread, at
/// the earliest in the frame after it started. Yield it from a routine to wait for it.
/// </summary>
public sealed class WebOperation : IAsyncOperation, IDisposable
{
    private readonly CancellationTokenSource m_cancel = new();
    private float m_workerProgress;
    private Task<WebOutcome>? m_task;

    internal WebOperation(string url, WebRequestKind kind, EngineObject? owner, IDownloadDecoder? decoder)
    {
        Url = url;
        Kind = kind;
        Owner = owner;
        Decoder = decoder;
        StartFrame = Time.FrameCount;
    }

    public string Url { get; }

    /// <summary>When set, the request is dropped (no results, no <see cref="Completed"/>) once this object is destroyed.</summary>
    public EngineObject? Owner { get; }

    public bool IsDone { get; private set; }

    /// <summary>Download fraction 0 to 1; stays 0 until the answer's length is known, 1 when done.</summary>
    public float Progress { get; private set; }

    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>Why the request failed; null while running and on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status of the answer; 0 when none came (and for file reads).</summary>
    public long StatusCode { get; private set; }

    /// <summary>The body as UTF-8 text without a BOM; "" for an empty body, null when there is no body (failure).</summary>
    public string? Text { get; private set; }

    /// <summary>The body's bytes; empty for an empty body, null when there is no body.</summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>The decoded picture of a picture request.</summary>
    public IAsset? Texture { get; private set; }

    /// <summary>What the request's <see cref="IDownloadDecoder"/> made of the answer (a bundle request's bundle).</summary>
    public object? Asset { get; private set; }

    /// <summary>Raised on the main thread when the request finishes, unless it was disposed or its owner died.</summary>
    public event Action<WebOperation>? Completed;

    public bool IsDisposed { get; private set; }

    internal WebRequestKind Kind { get; }

    internal long StartFrame { get; }

    internal IDownloadDecoder? Decoder { get; }

    internal CancellationToken Cancellation => m_cancel.Token;

    internal void Run(Func<WebOperation, Task<WebOutcome>> work) => m_task = Task.Run(() => work(this));

    internal void ReportProgress(float fraction) => Volatile.Write(ref m_workerProgress, Math.Clamp(fraction, 0f, 1f));

    internal void CancelAfter(TimeSpan timeout) => m_cancel.CancelAfter(timeout);

    /// <summary>Cancels a request that is still running; a finished one keeps its results.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        if (!IsDone)
        {
            m_cancel.Cancel();
            Finish(WebOutcome.Fail(WebResult.ConnectionError, "Request aborted"), raise: false);
        }
        // The source is not disposed: the worker may still read its token, and it holds no unmanaged resource once cancelled.
    }

    /// <summary>Main thread, once a frame: takes over a finished transport's outcome. True when the request is over.</summary>
    internal bool Poll(WebService service)
    {
        if (IsDone)
        {
            return true;
        }
        if (Owner != null && !Owner.IsAlive)
        {
            m_cancel.Cancel();
            Finish(WebOutcome.Fail(WebResult.ConnectionError, "Request aborted: its owner was destroyed"), raise: false);
            return true;
        }
        Progress = Volatile.Read(ref m_workerProgress);
        if (m_task == null || !m_task.IsCompleted || Time.FrameCount <= StartFrame)
        {
            return false;
        }
        WebOutcome outcome = m_task.IsCompletedSuccessfully
            ? m_task.Result
            : WebOutcome.Fail(WebResult.ConnectionError, m_task.Exception?.GetBaseException().Message ?? "Request failed");
        // The worker is over, so nothing reads the token any more.
        m_cancel.Dispose();
        Finish(service.Convert(this, outcome), raise: true);
        return true;
    }

    internal void SetDecoded(IAsset? texture, object? asset)
    {
        Texture = texture;
        Asset = asset;
    }

    private void Finish(WebOutcome outcome, bool raise)
    {
        IsDone = true;
        Result = outcome.Result;
        Error = outcome.Result == WebResult.Success ? null : outcome.Error;
        StatusCode = outcome.StatusCode;
        if (outcome.Result == WebResult.Success && outcome.Body != null)
        {
            Bytes = outcome.Body;
            Text = Kind is WebRequestKind.Text or WebRequestKind.Bytes ? Files.DecodeUtf8(outcome.Body) : null;
            Progress = 1f;
        }
        else
        {
            Texture = null;
            Asset = null;
        }
        if (raise)
        {
            Safe.Raise(Completed, this);
        }
        Completed = null;
    }
}
