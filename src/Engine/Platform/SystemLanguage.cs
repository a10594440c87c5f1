namespace RoboIslands.Engine.Platform;

/// <summary>The device languages the game can follow; every other language (English included) is <see cref="Unmapped"/>.</summary>
public enum SystemLanguage
{
    Unmapped,
    Chinese,
    ChineseTraditional,
    Japanese,
    Korean,
    Spanish,
    Russian,
    French,
    German,
    Danish,
    Polish,
    Finnish,
    Norwegian,
    Portuguese,
    Swedish,
    Thai,
    Turkish,
    Italian,
    Indonesian,
    Vietnamese,
    Ukrainian,
    Arabic,
    Dutch,
}
