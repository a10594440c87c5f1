using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Menus;

/// <summary>A menu button that opens the contact details in Chinese or English; nothing on that page leaves the app.</summary>
public class ContactUs : PageButton
{
    public const string ChinesePage = "contactus_cn";
    public const string EnglishPage = "contactus_en";
    public static readonly Vector3 LongScreenPlace = new(-125f, -49f, 0f);

    public GameObject? _Chinese;
    public GameObject? _English;
    public GameObject? _Button;

    protected override (string Chinese, string Other) Pages => (ChinesePage, EnglishPage);

    protected override void Start()
    {
        MoveInOnLongScreen(LongScreenPlace);
        bool chinese = IsChinese;
        _Chinese?.SetActive(chinese);
        _English?.SetActive(!chinese);
        if (_Button != null)
        {
            EventListener.Get(_Button).onClick += _ => OnClick();
        }
    }
}
