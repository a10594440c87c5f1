using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>Shows the Chinese picture for Chinese and the English one for every other language, once the scene starts.</summary>
public class LanguagePicture : Behaviour
{
    public GameObject? _Chinese;
    public GameObject? _English;

    protected override void Start()
    {
        bool chinese = App.Language.GetLanguage() == LanguageType.Chinese;
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
    }
}
