namespace RoboIslands.Engine.Platform;

/// <summary>The transport of a host without a platform: every remote request fails as an unreachable host.</summary>
public sealed class OfflineHttpHandler : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException("No network in this host"));
}
