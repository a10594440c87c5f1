/*
 * Builds the grown-ups' controls of a menu scene under the given GUI root and wires them into the
 * components that use them. Build makes three separate groups: a top-left corner, a top-right
 * corner whose two buttons share one parent, and the consent popup directly under the root. Each
 * group's method creates the objects and stores them in the component's fields; nothing here
 * reacts to a touch. The pictures for the two languages are built together and start inactive, so
 * one of them has to be switched on before it is seen.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The grown-ups' corners of a menu scene: the parents' button at the top left, the privacy and contact buttons in a
/// small row at the top right, and the privacy consent, hidden until it is owed.
/// </summary>
internal static class ParentsCornerBuilder
{
    public const float IconSize = 84f;
    public const string RightCorner = "PrivacyCorner";
    /// <summary>
    /// Both places are offsets from the top-right corner's object, so negative x runs left into the
    /// view. They lie 100 apart, which leaves 16 between two icons 84 wide.
    /// </summary>
    public static readonly Vector2 PrivacyPlace = new(-240f, -49f);
    public static readonly Vector2 ContactPlace = new(-140f, -49f);

    public static void Build(GuiRoot root)
    {
        ParentsButton(ParentsTemplates.Corner(root.GameObject, "ParentsCorner", WidgetPivot.TopLeft));
        GameObject right = ParentsTemplates.Corner(root.GameObject, RightCorner, WidgetPivot.TopRight);
        PrivacyButton(right);
        ContactButton(right);
        Consent(root.GameObject);
    }

    private static void ParentsButton(GameObject corner)
    {
        var go = new GameObject("ParentButton", corner.Transform);
        go.Add<BoxCollider2D>().Size = new Vector2(114f, 114f);
        ParentButton button = go.Add<ParentButton>();
        button._Side = ParentButton.SideType.TopLeft;
        GameObject back = PopupPieces.Picture("back", go, new Vector2(57f, -57f), new Vector2(114f, 114f), 10, ParentsArt.ParentsBadge()).GameObject;
        button.back = back;
        LanguagePicture caption = go.Add<LanguagePicture>();
        // Both captions share one spot and come back inactive. They hang on the badge, which is
        // the same in either language, so each plate carries its own on and off state here, unlike
        // the captions inside IconPicture.
        caption._Chinese = Caption(back, new Vector2(0f, -72f), "家长");
        caption._English = Caption(back, new Vector2(0f, -72f), "Parents");
    }

    private static void PrivacyButton(GameObject corner)
    {
        var go = new GameObject("PrivacyButton", corner.Transform);
        PrivacyButton button = go.Add<PrivacyButton>();
        button._OK = Place(go, "OK", PrivacyPlace);
        button._Center = new GameObject("Center", button._OK.Transform);
        // Each language gets a whole button with its own collider, so the object that is switched
        // on is also the one to click. ContactButton shares one collider between its two pictures
        // instead.
        button._Chinese = IconButton(button._Center, "Chinese", ParentsArt.PrivacyIcon(), "隐私");
        button._English = IconButton(button._Center, "English", ParentsArt.PrivacyIcon(), "Privacy");
    }

    private static void ContactButton(GameObject corner)
    {
        var go = new GameObject("ContactUs", corner.Transform);
        ContactUs button = go.Add<ContactUs>();
        button._OK = Place(go, "OK", ContactPlace);
        button._Center = new GameObject("Center", button._OK.Transform);
        GameObject clickable = new GameObject("Button", button._Center.Transform);
        // The collider sits on the parent of both language pictures, so changing between them
        // leaves the clickable area, 84 by 114, as it is.
        clickable.Add<BoxCollider2D>().Size = new Vector2(IconSize, IconSize + 30f);
        button._Button = clickable;
        button._Chinese = IconPicture(clickable, "Chinese", ParentsArt.ContactIcon(), "联系我们");
        button._English = IconPicture(clickable, "English", ParentsArt.ContactIcon(), "Contact");
    }

    // The consent: its dimmed mask lies inside the view, so while the view is hidden nothing of it takes a touch.
    private static void Consent(GameObject root)
    {
        var go = new GameObject("PrivacyView", root.Transform);
        // The component sits on the parent object, which stays active; only the _View child is
        // switched off at the end. Switching off the parent instead would take the component down
        // with its popup.
        PrivacyView consent = go.Add<PrivacyView>();
        consent.m_url = ParentsTemplates.ChinaSiteUrl + "/privacy/";
        consent.m_ChildUrl = ParentsTemplates.ChinaSiteUrl + "/privacy-children/";
        var view = new GameObject("_View", go.Transform);
        PopupPieces.MakePopup(view, NumLockArt.Mask(), ParentsTemplates.Mask);
        consent._View = view;

        // The orders rise from the card at 1, through badge and texts at 3, to links and pills at
        // 4 and the pills' words at 5; a new piece needs an order above whatever it covers. As a
        // raycast target, the card itself can be hit between the buttons.
        PopupPieces.Picture("Card", view, new Vector2(0f, -30f), new Vector2(2100f, 1260f), 1, NumLockArt.Card(ParentsArt.PrivacyCard)).RaycastTarget = true;
        PopupPieces.Picture("Badge", view, new Vector2(0f, 590f), new Vector2(200f, 200f), 3, ParentsArt.PrivacyIcon());
        ParentsTemplates.Text(view, "Title", new Vector2(0f, 450f), "温馨提示", 96, Palette.Ink, 3);
        ParentsTemplates.Text(view, "Welcome", new Vector2(0f, 320f), "欢迎来到" + TitleTextArt.ChineseTitle + "！开始游戏前，请家长阅读并同意：", 56, Palette.Ink, 3);
        // The two links are centred 280 to either side of the middle and their labels are 520
        // wide, which leaves 40 between them.
        consent._Url = Link(view, "_Url", new Vector2(-280f, 200f), "《隐私政策》");
        consent._ChildUrl = new GameObject?[] { Link(view, "_ChildUrl", new Vector2(280f, 200f), "《儿童隐私政策》") };
        ParentsTemplates.Text(view, "Device", new Vector2(0f, 70f), "游戏进度和设置只保存在这台设备上，我们不收集任何个人信息。", 52, ParentsTemplates.Soft, 3);
        ParentsTemplates.Text(view, "Fetch", new Vector2(0f, -40f), "联网时，游戏会从我们的服务器下载我们其他应用的介绍和图片。", 52, ParentsTemplates.Soft, 3);
        ParentsTemplates.Text(view, "Refuse", new Vector2(0f, -150f), "不同意将退出游戏。", 48, ParentsTemplates.Soft, 3);
        consent._Refuse = Answer(view, "_Refuse", new Vector2(-330f, -360f), ParentsArt.RefusePill(), "不同意", Palette.Ink);
        consent._Agree = Answer(view, "_Agree", new Vector2(330f, -360f), ParentsArt.AgreePill(), "同意", Palette.White);
        view.SetActive(false);
    }

    private static GameObject Answer(GameObject parent, string name, Vector2 at, Texture2D pill, string text, Color ink)
    {
        // The words are drawn one order above the pill, and their width of 500 stays within its
        // 520.
        GameObject button = PopupPieces.Button(parent, name, at, new Vector2(520f, 170f), 4, pill);
        ParentsTemplates.Text(button, "Text", new Vector2(0f, 0f), text, 72, ink, 5, width: 500);
        return button;
    }

    private static GameObject Link(GameObject parent, string name, Vector2 at, string text)
    {
        Label label = ParentsTemplates.Text(parent, name, at, text, 60, ParentsArt.LinkBlue, 4, width: 520);
        label.RaycastTarget = true;
        // The line's length is reckoned from the character count, not measured: six characters
        // give 336, eight give 448. As a child of the label it moves and hides with it.
        PopupPieces.Picture("Underline", label.GameObject, new Vector2(0f, -42f), new Vector2(text.Length * 56f, 8f), 4, ParentsArt.Underline()).Color = ParentsArt.LinkBlue;
        return label.GameObject;
    }

    private static GameObject Place(GameObject parent, string name, Vector2 at)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go;
    }

    // A round icon with its caption below; the object itself is the clickable button.
    private static GameObject IconButton(GameObject parent, string name, Texture2D icon, string caption)
    {
        GameObject go = IconPicture(parent, name, icon, caption);
        go.Add<BoxCollider2D>().Size = new Vector2(IconSize, IconSize + 30f);
        return go;
    }

    /// <summary>The corner captions' text size.</summary>
    internal const int CaptionSize = 24;

    internal static GameObject IconPicture(GameObject parent, string name, Texture2D icon, string caption)
    {
        var go = new GameObject(name, parent.Transform);
        PopupPieces.Picture("Icon", go, Vector2.Zero, new Vector2(IconSize, IconSize), 10, icon);
        // Caption returns its plate inactive. It is switched on here because the parent object,
        // inactive itself, shows or hides icon and caption together; without this the icon would
        // appear with no words.
        Caption(go, new Vector2(0f, -58f), caption).SetActive(true);
        go.SetActive(false);
        return go;
    }

    // Dark letters on a soft white plate read on sky, sun and clouds alike; hidden until the language picks it.
    private static GameObject Caption(GameObject parent, Vector2 at, string text)
    {
        // The first character sets the width for the whole text: 24 a character above 0x2E80,
        // where the Chinese ones lie, otherwise 12, plus 16 for the margins and never under 70.
        // "Parents" gives 7 * 12 + 16 = 100, while "家长" gives 64 and is raised to 70. The text
        // must not be empty, since its first character is read.
        GuiTexture plate = PopupPieces.Picture("Caption", parent, at, new Vector2(Math.Max(70f, text.Length * (text[0] > 0x2E80 ? 24f : 12f) + 16f), 34f), 11, ParentsArt.Plate());
        ParentsTemplates.Text(plate.GameObject, "Text", new Vector2(0f, 1f), text, CaptionSize, Palette.Ink, 12, width: 160);
        plate.GameObject.SetActive(false);
        return plate.GameObject;
    }
}
