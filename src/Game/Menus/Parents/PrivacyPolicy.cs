using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// An in-app page (the short privacy text, the contact details): its close button and its dimmed mask remove it;
/// its optional link opens the full policy on the web as soon as it is pressed down, behind the grown-ups' gate.
/// </summary>
public class PrivacyPolicy : Behaviour
{
    public GameObject? _CloseButton;
    public GameObject? _Mask;
    public GameObject? _UrlButton;
    public string _Url = string.Empty;

    protected override void Start()
    {
        foreach (GameObject? closer in new[] { _CloseButton, _Mask })
        {
            if (closer != null)
            {
                EventListener.Get(closer).onClick += _ => Close();
            }
        }
        if (_UrlButton != null)
        {
            EventListener.Get(_UrlButton).onPress += OnUrlPress;
        }
    }

    public void Close() => App.Prefab.DestroyPrefab(GameObject, 0f);

    private void OnUrlPress(GameObject button, bool down)
    {
        if (down)
        {
            ParentalGate.OpenURL(_Url);
        }
    }
}
