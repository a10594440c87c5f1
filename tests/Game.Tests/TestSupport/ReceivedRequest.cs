namespace RoboIslands.Game.Tests.TestSupport;

/// <summary>One request as the local server got it: the path without the query, the query as the URL reads it, and the raw URL as sent.</summary>
public sealed record ReceivedRequest(string Method, string Path, string Query, string RawUrl, string Body);
