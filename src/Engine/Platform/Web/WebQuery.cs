using System.Text;

namespace RoboIslands.Engine.Platform;

/// <summary>Builds GET query strings: "?" then "key=value&amp;" per pair, keys and values escaped so outside text cannot add parameters.</summary>
public static class WebQuery
{
    /// <summary>The URL unchanged for no map; "?" alone for an empty one; otherwise every pair with a trailing "&amp;".</summary>
    public static string Append(string url, IEnumerable<KeyValuePair<string, string>>? parameters)
    {
        if (parameters == null)
        {
            return url;
        }
        var text = new StringBuilder(url).Append('?');
        foreach ((string key, string value) in parameters)
        {
            text.Append(Uri.EscapeDataString(key ?? string.Empty))
                .Append('=')
                .Append(Uri.EscapeDataString(value ?? string.Empty))
                .Append('&');
        }
        return text.ToString();
    }
}
