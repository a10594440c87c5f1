using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>A small "connecting" indicator: shows the Chinese picture for Chinese and the English one for every other language.</summary>
public class AppConnet : Behaviour
{
    [Serializable]
    public class Connet
    {
        public GameObject? _Conneting;
        public GameObject? _ConnetSuccessful;
    }

    public Connet _Chiese = new();
    public Connet _ChieseTr = new();
    public Connet _Japan = new();
    public Connet _English = new();
    public Connet _Korean = new();
    public Connet? currentConnet;
    public bool isConnetSuccessful;

    protected override void Start() => ShowConnecting();

    public void ShowConnecting()
    {
        currentConnet = App.Language.GetLanguage() == LanguageType.Chinese ? _Chiese : _English;
        currentConnet._Conneting?.SetActive(true);
        currentConnet._ConnetSuccessful?.SetActive(false);
    }
}
