namespace RoboIslands.Engine.Platform;

/// <summary>What a request's body becomes.</summary>
internal enum WebRequestKind
{
    Text,
    Bytes,
    Picture,
    Bundle,
}
