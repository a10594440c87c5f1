using Raylib_cs;
using RoboIslands.Engine.Input;

namespace RoboIslands.Desktop;

/// <summary>The engine's keys and raylib's key codes, matched by name once.</summary>
internal static class RaylibKeys
{
    /// <summary>Every engine key with its raylib key.</summary>
    public static readonly IReadOnlyList<(Key Key, KeyboardKey Raylib)> All = Build();

    private static readonly Dictionary<int, Key> s_fromRaylib = All.ToDictionary(p => (int)p.Raylib, p => p.Key);

    /// <summary>The engine key of a code from raylib's key queue; <see cref="Key.None"/> for keys the game does not read.</summary>
    public static Key FromRaylib(int code) => s_fromRaylib.TryGetValue(code, out Key key) ? key : Key.None;

    private static List<(Key, KeyboardKey)> Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        foreach (Key key in Enum.GetValues<Key>())
        {
            string name = key.ToString();
            if (name.StartsWith("Digit", StringComparison.Ordinal))
            {
                name = new[] { "Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine" }[name[5] - '0'];
            }
            if (key != Key.None && Enum.TryParse(name, out KeyboardKey raylib))
            {
                pairs.Add((key, raylib));
            }
        }
        return pairs;
    }
}
