namespace RoboIslands.Game.Foundation;

/// <summary>The 26 languages; the member names are kept as the tables write them.</summary>
public enum LanguageType
{
    Chinese = 0,
    ChineseTraditional = 1,
    Japanese = 2,
    Korean = 3,
    Spanish = 4,
    Russian = 5,
    French = 6,
    German = 7,
    Danish = 8,
    English = 9,
    Polish = 10,
    Finnish = 11,
    Norwegian = 12,
    Portuguese = 13,
    Swedish = 14,
    Thai = 15,
    Turkish = 16,
    Itanlian = 17,
    Indonesian = 18,
    Vietnamese = 19,
    Ukrainian = 20,
    Arabic = 21,
    Dutch = 22,
    Persian = 23,
    Hindi = 24,
    Malay = 25,
}
