/*
 * Assembles a menu's rating objects in code and hands each component the objects it drives.
 * Register has to run first, since Character loads the pet's rig by name. Build then adds the
 * button, the pet, the prompt and the two in-app components in turn. Inside CenterPrompt the two
 * buttons are made before the texts, because Texts hangs its captions on them.
 */
using System.Numerics;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Menus;
using StoreLook = RoboIslands.Content.RatePromptArt.StoreLook;

namespace RoboIslands.Content;

/// <summary>
/// The rating prompts of a menu scene: the rate button at the left end of the top-right row, the store-family
/// prompt in the middle (hidden until it is owed), the in-app review counters, and the rating character, a little
/// robot pet at the bottom left.
/// </summary>
internal static class RatingTemplates
{
    public const string CharacterCorner = "RateCharacterCorner";
    public static readonly Vector2 RatePlace = new(-340f, -49f);
    /// <summary>Corner units per unit of the pet's rig: about a fifth of the screen's height.</summary>
    public const float CharacterScale = 44f;

    private static readonly Vector2 PillSize = new(460f, 150f);

    public static void Register()
    {
        RatePromptArt.Register();
        RatePetRig.Register();
    }

    /// <summary>Adds every rating piece under the root; the rate button joins the top-right corner named <paramref name="rightCorner"/>.</summary>
    public static void Build(GuiRoot root, string rightCorner)
    {
        // A scene without that corner gets no rate button, while the other pieces are still built.
        GameObject? right = root.Transform.FindChild(rightCorner)?.GameObject;
        if (right != null)
        {
            RateButton(right);
        }
        Character(root.GameObject);
        CenterPrompt(root.GameObject);
        // Both in-app components sit on parentless objects outside the GUI root, and both are
        // created whatever the platform.
        new GameObject("GoogleRateInApp").Add<GoogleRateInApp>();
        new GameObject("AppleRateInApp").Add<AppleRateInApp>();
    }

    private static void RateButton(GameObject corner)
    {
        // Rate sits on the outer object and the tappable OK is its child, so OK can be switched
        // off without stopping the component.
        var go = new GameObject("Rate", corner.Transform);
        Rate rate = go.Add<Rate>();
        var ok = new GameObject("OK", go.Transform);
        ok.Transform.LocalPosition = new Vector3(RatePlace, 0f);
        // The touch box is 30 units taller than the icon, 15 more above and 15 more below.
        ok.Add<BoxCollider2D>().Size = new Vector2(ParentsCornerBuilder.IconSize, ParentsCornerBuilder.IconSize + 30f);
        rate.OK = ok;
        rate._Chinese = ParentsCornerBuilder.IconPicture(ok, "Chinese", ParentsArt.RateIcon(), "评分");
        rate._English = ParentsCornerBuilder.IconPicture(ok, "English", ParentsArt.RateIcon(), "Rate");
    }

    private static void Character(GameObject root)
    {
        GameObject corner = ParentsTemplates.Corner(root, CharacterCorner, WidgetPivot.BottomLeft);
        var go = new GameObject("AppleRateView", corner.Transform);
        AppleRateView view = go.Add<AppleRateView>();
        var pet = new GameObject("RatePet", go.Transform);
        pet.Transform.LocalScale = new Vector3(CharacterScale, CharacterScale, 1f);
        SkeletonAnimation skeleton = pet.Add<SkeletonAnimation>();
        skeleton.SortingOrder = 30;
        skeleton.SkeletonData = SkeletonData.Load(RatePetRig.Name);
        BoxCollider2D hit = pet.Add<BoxCollider2D>();
        // Size and offset are in rig units, so the pet's scale of 44 applies to them: 3 by 5
        // becomes 132 by 220 corner units, centred 4.4 units below the pet's origin.
        hit.Size = new Vector2(3f, 5f);
        hit.Offset = new Vector2(0f, -0.1f);
        view._SkeAni = skeleton;
    }

    /// <summary>The prompt's words in its three languages.</summary>
    internal static readonly PromptText[] PromptWords =
    {
        new("CN", "喜欢这个游戏吗？", "给我们五颗星，小机器人会更开心！", "去评分", "以后再说"),
        new("TW", "喜歡這個遊戲嗎？", "給我們五顆星，小機器人會更開心！", "去評分", "以後再說"),
        new("EN", "Having fun with the robots?", "Five stars make our little robots very happy!", "Rate now", "Later"),
    };

    /// <summary>The sizes the prompt draws its title, note and button captions at.</summary>
    internal const int TitleSize = 92, NoteSize = 56, ButtonTextSize = 68;

    internal readonly record struct PromptText(string Code, string Title, string Note, string Rate, string Later);

    private static void CenterPrompt(GameObject root)
    {
        // CenterRate stays on an active object and only its child _All is switched off at the end,
        // so the component can still run while the prompt is hidden.
        var go = new GameObject("CenterRate", root.Transform);
        CenterRate prompt = go.Add<CenterRate>();
        var all = new GameObject("_All", go.Transform);
        PopupPieces.MakePopup(all, NumLockArt.Mask(), ParentsTemplates.Mask);
        prompt._All = all;

        // The card is a raycast target itself, so a tap beside the buttons lands on it and not on
        // the mask behind. Its top edge is at -40 + 960 / 2 = 440, the height the store badges are
        // placed at.
        PopupPieces.Picture("Card", all, new Vector2(0f, -40f), new Vector2(1500f, 960f), 1, NumLockArt.Card(RatePromptArt.Card)).RaycastTarget = true;
        var platforms = new GameObject("_Platforms", all.Transform);
        // Indexed by the numeric value of StoreLook, so those values must stay within 0 to 2; a
        // fourth look needs a longer array or the loop below throws.
        var looks = new GameObject?[3];
        foreach (StoreLook look in Enum.GetValues<StoreLook>())
        {
            GuiTexture badge = PopupPieces.Picture(look.ToString(), platforms, new Vector2(0f, 440f), new Vector2(RatePromptArt.BadgeSize, RatePromptArt.BadgeSize), 3, RatePromptArt.Badge(look));
            badge.GameObject.SetActive(false);
            looks[(int)look] = badge.GameObject;
        }
        prompt._Platforms = looks;
        PopupPieces.Picture("Stars", all, new Vector2(0f, -20f), new Vector2(RatePromptArt.StarsWidth * 1.3f, RatePromptArt.StarsHeight * 1.3f), 3, RatePromptArt.Stars());

        // Centres at 300 and -300 with a width of 460 leave a gap of 140 between the pills.
        prompt._OK = PopupPieces.Button(all, "_OK", new Vector2(300f, -290f), PillSize, 4, ParentsArt.AgreePill());
        prompt._Late = PopupPieces.Button(all, "_Late", new Vector2(-300f, -290f), PillSize, 4, ParentsArt.RefusePill());
        // The index ties each field to a row of PromptWords: 0 is CN, 1 is TW, 2 is EN. Reordering
        // that array would put the wrong words in a field.
        prompt._Chinese = Texts(all, prompt, PromptWords[0]);
        prompt._ChineseTr = Texts(all, prompt, PromptWords[1]);
        prompt._English = Texts(all, prompt, PromptWords[2]);
        all.SetActive(false);
    }

    // One language's title, note and button captions, all hidden until the prompt picks its language.
    private static GameObject?[] Texts(GameObject all, CenterRate prompt, PromptText words)
    {
        (string code, string title, string note, string rate, string later) = words;
        // The order is title, note, rate caption, later caption for each language. The captions
        // are children of the buttons and 440 wide, which leaves 10 units at each side of a 460
        // pill.
        GameObject[] texts =
        {
            ParentsTemplates.Text(all, "Title_" + code, new Vector2(0f, 240f), title, TitleSize, Palette.Ink, 3).GameObject,
            ParentsTemplates.Text(all, "Note_" + code, new Vector2(0f, 110f), note, NoteSize, ParentsTemplates.Soft, 3).GameObject,
            ParentsTemplates.Text(prompt._OK!, "Text_" + code, Vector2.Zero, rate, ButtonTextSize, Palette.White, 5, width: 440).GameObject,
            ParentsTemplates.Text(prompt._Late!, "Text_" + code, Vector2.Zero, later, ButtonTextSize, Palette.Ink, 5, width: 440).GameObject,
        };
        foreach (GameObject text in texts)
        {
            text.SetActive(false);
        }
        return texts;
    }
}
