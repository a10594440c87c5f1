using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// Base of the game's popup views: for each of the 26 languages a list of objects switched on when the view starts
/// and that language is current. Subclasses override <see cref="Start"/> and run the base step first.
/// </summary>
public class ViewBase : Behaviour
{
    private static readonly string[] s_codes =
    {
        "CN", "HK", "JA", "KO", "ES", "RU", "FR", "DE", "DA", "EN", "PL", "FI", "NO", "PT", "SE", "TH", "TR", "IT", "ID",
        "VN", "UK", "SA", "NL", "FA", "HI", "MY",
    };

    public string language = "CN";
    public List<GameObject?>? _Chinese = new();
    public List<GameObject?>? _ChineseTr = new();
    public List<GameObject?>? _Japanese = new();
    public List<GameObject?>? _Korean = new();
    public List<GameObject?>? _Spanish = new();
    public List<GameObject?>? _Russian = new();
    public List<GameObject?>? _French = new();
    public List<GameObject?>? _German = new();
    public List<GameObject?>? _Danish = new();
    public List<GameObject?>? _English = new();
    public List<GameObject?>? _Polish = new();
    public List<GameObject?>? _Finnish = new();
    public List<GameObject?>? _Norwegian = new();
    public List<GameObject?>? _Portuguese = new();
    public List<GameObject?>? _Swedish = new();
    public List<GameObject?>? _Thai = new();
    public List<GameObject?>? _Turkish = new();
    public List<GameObject?>? _Itanlian = new();
    public List<GameObject?>? _Indonesian = new();
    public List<GameObject?>? _Vietnamese = new();
    public List<GameObject?>? _Ukrainian = new();
    public List<GameObject?>? _Arabic = new();
    public List<GameObject?>? _Dutch = new();
    public List<GameObject?>? _Persian = new();
    public List<GameObject?>? _Hindi = new();
    public List<GameObject?>? _Malay = new();

    /// <summary>The two-letter code of a language value; English's for a value outside the 26.</summary>
    public static string CodeOf(LanguageType value) => s_codes[IndexOf(value)];

    /// <summary>Runs once, when the view first becomes active.</summary>
    protected override void Start() => ApplyLanguage();

    /// <summary>Activates the current language's objects in list order; nothing is deactivated.</summary>
    public virtual void ApplyLanguage()
    {
        int index = IndexOf(App.Language.GetLanguage());
        language = s_codes[index];
        List<GameObject?>? objects = ListOf(index);
        if (objects == null)
        {
            return;
        }
        foreach (GameObject? go in objects.ToArray())
        {
            if (Exists(go))
            {
                go!.SetActive(true);
            }
        }
    }

    /// <summary>The object list of a language value (English's for a value outside the 26).</summary>
    public List<GameObject?>? ListOf(LanguageType value) => ListOf(IndexOf(value));

    private static int IndexOf(LanguageType value) => (int)value is >= 0 and < MgrLanguage.LanguageCount ? (int)value : (int)LanguageType.English;

    private List<GameObject?>? ListOf(int index) => index switch
    {
        0 => _Chinese,
        1 => _ChineseTr,
        2 => _Japanese,
        3 => _Korean,
        4 => _Spanish,
        5 => _Russian,
        6 => _French,
        7 => _German,
        8 => _Danish,
        9 => _English,
        10 => _Polish,
        11 => _Finnish,
        12 => _Norwegian,
        13 => _Portuguese,
        14 => _Swedish,
        15 => _Thai,
        16 => _Turkish,
        17 => _Itanlian,
        18 => _Indonesian,
        19 => _Vietnamese,
        20 => _Ukrainian,
        21 => _Arabic,
        22 => _Dutch,
        23 => _Persian,
        24 => _Hindi,
        _ => _Malay,
    };
}
