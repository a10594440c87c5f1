using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>The tool manager's small HTTP operations. Only http and https addresses are fetched.</summary>
public sealed class ToolWebRequests
{
    private readonly Behaviour m_host;

    public ToolWebRequests(Behaviour host) => m_host = host;

    /// <summary>Posts the form; the action gets the body on success, nothing is called on failure (only logged).</summary>
    public IEnumerator PostForm(string url, IDictionary<string, string>? form, Action<string>? onText, float timeoutSeconds)
    {
        using WebOperation request = WebRequests.PostForm(url, form ?? new Dictionary<string, string>(), Timeout(timeoutSeconds));
        yield return request;
        if (request.Result != WebResult.Success)
        {
            App.LogError(request.Error);
            yield break;
        }
        onText?.Invoke(request.Text ?? string.Empty);
    }

    /// <summary>Posts the form; the action gets (error, null) on failure and (null, body) on success.</summary>
    public IEnumerator PostFormResult(string url, IDictionary<string, string>? form, Action<string?, string?>? onResult, float timeoutSeconds)
    {
        using WebOperation request = WebRequests.PostForm(url, form ?? new Dictionary<string, string>(), Timeout(timeoutSeconds));
        yield return request;
        Report(request, onResult);
    }

    /// <summary>Runs <see cref="PostFormResult"/> on the manager, routing the outcome to one of the two actions.</summary>
    public void PostFormWithCallbacks(string url, IDictionary<string, string>? form, Action<string>? onSuccess, Action<string>? onError, float timeoutSeconds)
    {
        m_host.StartRoutine(PostFormResult(url, form, (error, text) =>
        {
            if (error != null)
            {
                onError?.Invoke(error);
            }
            else if (text != null)
            {
                // An empty body is an answer too; only a missing one is "empty".
                onSuccess?.Invoke(text);
            }
            else
            {
                onError?.Invoke(MgrTool.EmptyAnswerText);
            }
        }, timeoutSeconds));
    }

    /// <summary>
    /// GETs the URL with the parameters appended ("?" then "key=value&amp;" per pair, escaped, so outside text cannot
    /// add parameters); with no map the URL goes unchanged.
    /// </summary>
    public IEnumerator GetRequest(string url, IDictionary<string, string>? parameters, Action<string?, string?>? onResult, float timeoutSeconds)
    {
        using WebOperation request = WebRequests.GetText(WebQuery.Append(url, parameters), Timeout(timeoutSeconds));
        yield return request;
        Report(request, onResult);
    }

    private static void Report(WebOperation request, Action<string?, string?>? onResult)
    {
        if (request.Result != WebResult.Success)
        {
            App.LogError(request.Error);
            onResult?.Invoke(request.Error ?? "Request failed", null);
            return;
        }
        onResult?.Invoke(null, request.Text);
    }

    private static TimeSpan Timeout(float seconds) =>
        float.IsFinite(seconds) && seconds > 0f ? TimeSpan.FromSeconds(seconds) : TimeSpan.FromSeconds(MgrTool.DefaultWebTimeout);
}
