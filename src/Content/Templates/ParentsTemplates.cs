/*
 * Builds the grown-ups' popup pages and registers a builder for each under a "Prefabs/" path. The
 * contact and privacy builders start from Page, which sets up mask, card, badge and close button,
 * while the main page assembles its own and fills the fields of a ParentInterface. Language is
 * handled in two ways: the main page carries Chinese and English pieces together, hidden at first,
 * whereas a contact or privacy page is built for one language chosen by the builder's argument.
 * Text, Card and PopupPieces supply the widgets for all of them.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Content;

/// <summary>
/// The grown-ups' pages: "ParentInterface" (rate, contact, terms, privacy, and for Chinese users of the HuaWeiFree
/// edition the report entry and the registration number), the contact details "contactus_cn" and "contactus_en",
/// and the short privacy texts "privacy_chinese" and "privacy_english". Each is a dimmed screen with a bright
/// rounded card, a friendly picture on top and big, clear buttons.
/// </summary>
public static class ParentsTemplates
{
    /// <summary>The studio's web site: contact, terms and privacy pages.</summary>
    public const string SiteUrl = "https://www.harrowquist.example";
    /// <summary>The studio's China web site: the Huawei privacy page, the report contact, the consent's policies.</summary>
    public const string ChinaSiteUrl = "https://cn.harrowquist.example";
    /// <summary>The public registration-record lookup page.</summary>
    public const string IcpLookupUrl = "https://icp-lookup.example/";
    public const string ContactEmail = "hello@harrowquist.example";
    public const string ContactSite = "www.harrowquist.example";

    /// <summary>Scale of the corner containers: the Part-sized buttons read as normal corner buttons under the 1536-unit root.</summary>
    public const float CornerScale = 1.7f;

    /// <summary>
    /// Shared by the terms, privacy and report buttons so they stand in one row. Terms and privacy
    /// are 290 wide at x -160 and 160, which leaves 30 units between them; the report button starts
    /// at 550.5 - 180 = 370.5, clear of privacy's right edge at 305.
    /// </summary>
    public const float EntryRowY = -320f;

    internal static readonly Color Mask = new(0.05f, 0.08f, 0.2f, 0.6f);
    internal static readonly Color Soft = Palette.Hex("#5A6288");

    public static void Register()
    {
        ParentsArt.Register();
        // Each path ends in the same page-name constant that the builder gives its root, so
        // renaming a page in its menu class changes both together. Builders are passed as
        // functions; this method builds no page itself.
        Resources.Register("Prefabs/" + ParentButton.PageName, BuildParentInterface);
        Resources.Register("Prefabs/" + ContactUs.ChinesePage, () => BuildContact(chinese: true));
        Resources.Register("Prefabs/" + ContactUs.EnglishPage, () => BuildContact(chinese: false));
        Resources.Register("Prefabs/" + PrivacyButton.ChinesePage, () => BuildPrivacy(chinese: true));
        Resources.Register("Prefabs/" + PrivacyButton.EnglishPage, () => BuildPrivacy(chinese: false));
    }

    private static GameObject BuildParentInterface()
    {
        GameObject root = GameObject.CreateTemplate(ParentButton.PageName);
        PopupPieces.MakePopup(root, NumLockArt.Mask(), Mask);
        ParentInterface view = root.Add<ParentInterface>();
        view._SiteUrl = SiteUrl;
        view._ChinaSiteUrl = ChinaSiteUrl;
        view.m_icpUrl = IcpLookupUrl;

        Card(root, ParentsArt.ParentsCard, new Vector2(2360f, 1330f));
        // The exclamation mark only quiets the nullable warning and checks nothing. The robot
        // picture lives in ConfirmViewTemplate's folder, so that path has to be registered by the
        // time this builder runs.
        PopupPieces.Picture("Robot", root, new Vector2(930f, -420f), new Vector2(260f, 202f), 2, Resources.Load<Texture2D>(ConfirmViewTemplate.TextureFolder + "robot")!);

        // Badge and both title labels hang under one object, so the view can move or hide the
        // whole title through _Title. Their positions are offsets from its place at y 470.
        var title = new GameObject("_Title", root.Transform);
        title.Transform.LocalPosition = new Vector3(0f, 470f, 0f);
        view._Title = title;
        PopupPieces.Picture("Badge", title, new Vector2(-420f, 0f), new Vector2(170f, 170f), 3, ParentsArt.ParentsBadge());
        Pair(view, title, "Title", new Vector2(40f, 0f), "家长专区", "For Parents", 100, Palette.Ink);
        Pair(view, root, "Note", new Vector2(0f, 340f), "下面的按钮会打开网页，家长答对一道小算术题后才能进入。",
            "These buttons open web pages. A grown-up answers a little sum first.", 50, Soft);

        view._Rate = Tile(view, root, "_Rate", new Vector2(-330f, 50f), ParentsArt.RateTile(), ParentsArt.RateIcon(), "给我们评分", "Rate us");
        view._ContactUs = Tile(view, root, "_ContactUs", new Vector2(330f, 50f), ParentsArt.ContactTile(), ParentsArt.ContactIcon(), "联系我们", "Contact us");

        view._TermsOfUse = ByCode(root, "_TermsOfUse", new Vector2(-160f, EntryRowY), ParentsArt.TermsPill(), "使用条款", "Terms");
        view._PrivacyPolicy = ByCode(root, "_PrivacyPolicy", new Vector2(160f, EntryRowY), ParentsArt.PrivacyPill(), "隐私政策", "Privacy");
        // Unlike the terms and privacy entries, this is one button with a Chinese caption only. It
        // starts hidden, and the view gets a reference through which it can be switched on.
        GameObject report = PopupPieces.Button(root, "_ReportComplain", new Vector2(550.5f, EntryRowY), new Vector2(360f, 120f), 4,
            ParentsArt.ReportPill());
        Text(report, "Text", new Vector2(0f, 0f), "举报投诉", 56, Palette.White, 5);
        report.SetActive(false);
        view._ReportComplain = report;

        Label icp = Text(root, "_ICP", new Vector2(0f, -480f), string.Empty, 46, ParentsArt.LinkBlue, 5, width: 1600);
        // The label itself is the tap target: it has no button or collider around it, so without
        // this flag taps would pass it by.
        icp.RaycastTarget = true;
        view._ICP = icp;

        GameObject corner = Corner(root, "CloseCorner", WidgetPivot.TopLeft);
        // The offset and size are multiplied by the container's scale of 1.7: 113 becomes about
        // 192 units in from each edge, and the 130-unit button about 221 units across. Change
        // CornerScale and both change.
        view._Close = PopupPieces.Button(corner, "_Close", new Vector2(113f, -113f), new Vector2(130f, 130f), 6, NumLockArt.Close());
        return root;
    }

    /// <summary>
    /// Both languages share one layout and differ only in name and texts. The close button at (840,
    /// 460) sits on the card's top right corner: a card of 1800 by 1080 centred at y -20 has that
    /// corner at (900, 520), and the 170-unit button reaches 25 units past it each way.
    /// </summary>
    private static GameObject BuildContact(bool chinese)
    {
        GameObject root = GameObject.CreateTemplate(chinese ? ContactUs.ChinesePage : ContactUs.EnglishPage);
        PrivacyPolicy page = Page(root, ParentsArt.ContactCard, new Vector2(1800f, 1080f), ParentsArt.ContactIcon(), new Vector2(840f, 460f));
        Text(root, "Title", new Vector2(0f, 360f), chinese ? "联系我们" : "Contact us", 96, Palette.Ink, 3);
        Text(root, "Hello", new Vector2(0f, 220f), chinese ? "有问题或建议？欢迎联系我们！" : "Questions or ideas? We'd love to hear from you!", 58, Soft, 3);
        Text(root, "Email", new Vector2(0f, 90f), (chinese ? "电子邮箱：" : "Email: ") + ContactEmail, 60, Palette.Ink, 3);
        Text(root, "Site", new Vector2(0f, -20f), (chinese ? "网站：" : "Web: ") + ContactSite, 60, Palette.Ink, 3);
        Text(root, "Reply", new Vector2(0f, -140f), chinese ? "我们通常会在两个工作日内回复。" : "We usually reply within two working days.", 50, Soft, 3);
        PopupPieces.Picture("Robot", root, new Vector2(0f, -360f), new Vector2(280f, 218f), 2, Resources.Load<Texture2D>(ConfirmViewTemplate.TextureFolder + "robot")!);
        // The contact page reuses the PrivacyPolicy component for its mask and close button but
        // has no link to open, so its link button is left null.
        page._UrlButton = null;
        return root;
    }

    /// <summary>
    /// Works like BuildContact but adds a link: the address goes into _Url and the button into
    /// _UrlButton on the same component, so the two must be set together.
    /// </summary>
    private static GameObject BuildPrivacy(bool chinese)
    {
        GameObject root = GameObject.CreateTemplate(chinese ? PrivacyButton.ChinesePage : PrivacyButton.EnglishPage);
        PrivacyPolicy page = Page(root, ParentsArt.PrivacyCard, new Vector2(1960f, 1200f), ParentsArt.PrivacyIcon(), new Vector2(920f, 520f));
        page._Url = chinese ? ChinaSiteUrl + "/privacy/" : SiteUrl + "/privacy/";
        Text(root, "Title", new Vector2(0f, 420f), chinese ? "隐私说明" : "Your privacy", 96, Palette.Ink, 3);
        // Lines are broken by hand because each becomes its own label, one line high. Both
        // languages need their closing statement at index 3, since the loop below treats that
        // index specially.
        string[] lines = chinese
            ? new[]
            {
                "游戏进度和设置只保存在这台设备上。",
                "联网时，游戏会从我们的服务器下载我们其他应用的介绍和图片，",
                "并保存在这台设备上。",
                "我们不收集任何个人信息，也不追踪孩子。",
            }
            : new[]
            {
                "Progress and settings stay on this device only.",
                "Online, the game downloads a list of our other apps and their",
                "pictures from our server, and keeps them on this device.",
                "We collect nothing personal and never track your child.",
            };
        for (int i = 0; i < lines.Length; i++)
        {
            // Lines step down by 100 from y 280, and from index 3 on by 30 more: 280, 180, 80,
            // then -50. The extra gap and the darker ink set the closing statement apart. A
            // further line would land at -150, close above the link button, whose top edge is at
            // -220.
            Text(root, "Line" + i, new Vector2(0f, 280f - i * 100f - (i >= 3 ? 30f : 0f)), lines[i], 54, i == 3 ? Palette.Ink : Soft, 3, width: 1800);
        }
        GameObject link = PopupPieces.Button(root, "_UrlButton", new Vector2(0f, -290f), new Vector2(900f, 140f), 4,
            ParentsArt.PolicyPill());
        Text(link, "Text", new Vector2(0f, 0f), chinese ? "查看完整隐私政策" : "Read the full privacy policy", 58, Palette.White, 5, width: 860);
        page._UrlButton = link;
        Text(root, "Gate", new Vector2(0f, -430f), chinese ? "网页由家长打开：先回答一道小算术题。" : "A grown-up opens it after a little sum.", 44, Soft, 3);
        return root;
    }

    // A popup with its card, the picture on top and the close button; the mask and the close button remove it.
    private static PrivacyPolicy Page(GameObject root, NumLockArt.Look look, Vector2 cardSize, Texture2D icon, Vector2 closeAt)
    {
        Popup popup = PopupPieces.MakePopup(root, NumLockArt.Mask(), Mask);
        PrivacyPolicy page = root.Add<PrivacyPolicy>();
        // MakePopup creates the mask, so it has to run before the page can hold it.
        page._Mask = popup._Mask;
        Card(root, look, cardSize);
        // Places the badge's centre 10 units above the card's top edge, since the card itself is
        // shifted down by 20. For the contact card of height 1080 the centre is at 530 and the
        // edge at 520, so the 200-unit badge straddles it.
        PopupPieces.Picture("Badge", root, new Vector2(0f, cardSize.Y * 0.5f - 10f), new Vector2(200f, 200f), 3, icon);
        page._CloseButton = PopupPieces.Button(root, "Close", closeAt, new Vector2(170f, 170f), 6, NumLockArt.Close());
        return page;
    }

    // The card takes the taps that land on it, so only the dimmed screen around it closes a page.
    private static void Card(GameObject root, NumLockArt.Look look, Vector2 size) =>
        PopupPieces.Picture("Card", root, new Vector2(0f, -20f), size, 1, NumLockArt.Card(look)).RaycastTarget = true;

    /// <summary>
    /// Icon and caption are children of the button, at depth 5 over its 4, so they move and hide
    /// with it. The caption pair also joins the view's language lists, which is why the view is
    /// passed in.
    /// </summary>
    private static GameObject Tile(ParentInterface view, GameObject root, string name, Vector2 at, Texture2D tile, Texture2D icon, string chinese, string english)
    {
        GameObject button = PopupPieces.Button(root, name, at, new Vector2(620f, 360f), 4, tile);
        PopupPieces.Picture("Icon", button, new Vector2(0f, 50f), new Vector2(170f, 170f), 5, icon);
        Pair(view, button, "Caption", new Vector2(0f, -100f), chinese, english, 64, Palette.Ink);
        return button;
    }

    // One button per language code, all hidden: the page shows the current code's (the English one when it lacks it).
    private static GameObject ByCode(GameObject root, string name, Vector2 at, Texture2D pill, string chinese, string english)
    {
        var parent = new GameObject(name, root.Transform);
        parent.Transform.LocalPosition = new Vector3(at, 0f);
        for (int language = 0; language < MgrLanguage.LanguageCount; language++)
        {
            // The code becomes the child's name and is what tells the otherwise alike buttons
            // apart, so it must stay as CodeOf gives it. Every language except Chinese gets the
            // English caption.
            string code = ViewBase.CodeOf((LanguageType)language);
            GameObject button = PopupPieces.Button(parent, code, Vector2.Zero, new Vector2(290f, 120f), 4, pill);
            Text(button, "Text", new Vector2(0f, 0f), language == (int)LanguageType.Chinese ? chinese : english, 56, Palette.White, 5, width: 280);
            button.SetActive(false);
        }
        return parent;
    }

    /// <summary>A Chinese and an English label, both hidden; the view's language lists switch on the current one.</summary>
    private static void Pair(ViewBase view, GameObject parent, string name, Vector2 at, string chinese, string english, int size, Color color)
    {
        GameObject cn = Text(parent, name + "_CN", at, chinese, size, color, 5).GameObject;
        GameObject en = Text(parent, name + "_EN", at, english, size, color, 5).GameObject;
        cn.SetActive(false);
        en.SetActive(false);
        for (int language = 0; language < MgrLanguage.LanguageCount; language++)
        {
            // The English label goes into the list of every language but Chinese, so with three
            // languages it would sit in two lists. ListOf must return a list for each value below
            // LanguageCount.
            var value = (LanguageType)language;
            view.ListOf(value)!.Add(value == LanguageType.Chinese ? cn : en);
        }
    }

    /// <summary>A container pinned to a corner of the screen and scaled so corner buttons keep their usual size.</summary>
    internal static GameObject Corner(GameObject parent, string name, WidgetPivot side)
    {
        var corner = new GameObject(name, parent.Transform);
        corner.Transform.LocalScale = new Vector3(CornerScale, CornerScale, 1f);
        corner.Add<Anchor>().Side = side;
        return corner;
    }

    /// <summary>A plain-text label: markup off, so nothing typed into it changes how it looks.</summary>
    internal static Label Text(GameObject parent, string name, Vector2 at, string text, int size, Color color, int depth, int width = 2000)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        Label label = go.Add<Label>();
        label.Markup = false;
        label.Text = text;
        label.FontSize = size;
        label.Width = width;
        // One and a half times the font size leaves room for a single line: size 54 gives 81. The
        // cast drops any fraction.
        label.Height = (int)(size * 1.5f);
        label.Depth = depth;
        label.Color = color;
        return label;
    }
}
