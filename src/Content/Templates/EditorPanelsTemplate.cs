/*
 * Lays out the level editor's docked cards in code and hands each panel component the fields,
 * toggles and buttons it works with. Build makes one EditorPanelKit and passes it to a builder per
 * panel; each builder makes its card first, adds the panel component, then creates the controls by
 * row index and stores them in the panel's fields. The row-count constants tie the two public
 * entry points together: Register derives the card pictures' sizes from them, and the builders
 * derive the cards' heights from the same numbers. No values are filled in here, so number fields
 * start with empty text.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Tools;

namespace RoboIslands.Content;

/// <summary>
/// The level editor's property panels: the common panel docked on the left, and on the right one panel for each kind
/// of piece with values of its own, hidden until a piece of that kind is clicked. Pieces find their docked panel by
/// its kind the first time they show it.
/// </summary>
public static class EditorPanelsTemplate
{
    /// <summary>Pixels from the top of the view to the right-hand panels: below the frame time of a test build.</summary>
    public const float RightTop = 40f;

    // Rows of each card, below its title.
    private const int CommonRows = 12;
    /// <summary>
    /// Each count must be one more than the highest row index its builder uses: here rows 0 to 3
    /// make 4. Too small a count leaves the last controls hanging below the card's face, because
    /// the height comes from the count but rows are placed from the top.
    /// </summary>
    private const int TurretRows = 4;
    private const int ShowBulletRows = 6;
    private const int SlantSpringRows = 3;
    private const int VerticalSpringRows = 6;
    private const int MoveLeftRobotRows = 2;
    private const int LandRows = 1;
    private const int CameraFollowRows = 7;

    /// <summary>
    /// Tints for title bands and button faces; Sky and Go each serve more than one card or button.
    /// </summary>
    private static readonly Color Sky = Palette.RobotBlue;
    private static readonly Color Go = Palette.Button;
    private static readonly Color Stop = Palette.RobotRed;

    /// <summary>Makes the panels' pictures loadable by name, so the editor scene read from its bundle finds them.</summary>
    public static void Register()
    {
        foreach (PictureRecipe recipe in EditorPanelArt.Parts)
        {
            Pictures.Register(recipe);
        }
        // A card's face is drawn at its exact height, so each row count needs its own picture.
        // Width and height are worked out just as EditorPanelKit.Card does it; a new card's count
        // belongs in this list too, or its picture is not registered here. Two counts are both 6
        // and so give the same size.
        foreach (int rows in new[] { CommonRows, TurretRows, ShowBulletRows, SlantSpringRows, VerticalSpringRows, MoveLeftRobotRows, LandRows, CameraFollowRows })
        {
            Pictures.Register(EditorPanelArt.Card(EditorPanelKit.CardWidth, EditorPanelKit.CardHeight(rows)));
        }
    }

    public static void Build(GameObject root)
    {
        // One kit serves all the cards, since it holds the pixel-to-unit scale and the height of
        // each card it made. Without a GuiRoot on the root, a pixel counts as one unit.
        var kit = new EditorPanelKit(root.Get<GuiRoot>());
        CommonPanel(kit, root.Transform);
        TurretPanel(kit, root.Transform);
        ShowBulletPanel(kit, root.Transform);
        SlantSpringPanel(kit, root.Transform);
        VerticalSpringPanel(kit, root.Transform);
        MoveLeftRobotPanel(kit, root.Transform);
        LandPanel(kit, root.Transform);
        CameraFollowPanel(kit, root.Transform);
    }

    /// <summary>
    /// The only card left active after building. Its 12 rows come to 582 pixels plus the title band
    /// (36 of padding, 12 steps of 46, less the last gap of 6), starting 10 pixels down a 720-pixel
    /// view, so there is little room for more rows.
    /// </summary>
    private static Panel_EditPrefabs CommonPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = kit.Card(parent, nameof(Panel_EditPrefabs), WidgetPivot.TopLeft, EditorPanelKit.Margin, CommonRows, "Piece", Sky);
        Panel_EditPrefabs panel = card.Add<Panel_EditPrefabs>();
        kit.RowLabel(card, 0, "Id");
        panel.text_Id = kit.RowValue(card, 0, "Id");
        panel.text_Name = kit.WideValue(card, 1, "Name");
        panel.inputField_PosX = kit.Field(card, 2, "PosX", "X");
        panel.inputField_PosY = kit.Field(card, 3, "PosY", "Y");
        panel.inputField_PosZ = kit.Field(card, 4, "PosZ", "Z");
        panel.inputField_EulerZ = kit.Field(card, 5, "EulerZ", "Turn");
        panel.toggle_Opposite = kit.Toggle(card, 6, "Opposite", "Face back");
        panel.button_Delete = kit.Button(card, 7, "Delete", "Switch off / on", Palette.QuillOrange);
        // Takes up to 40 characters, where the number fields stop at 16.
        panel.inputField_jsonPath = kit.WideField(card, 8, "JsonPath", "layout name", EditorPanelKit.NameLength);
        // Save and Load share row 9 as left and right halves, which is why 12 rows hold 13 lines
        // of controls.
        panel.button_Save = kit.Button(card, 9, "Save", "Save", Go, half: -1);
        panel.button_Load = kit.Button(card, 9, "Load", "Load", Sky, half: 1);
        panel.inputField_cameraPosZ = kit.Field(card, 10, "CameraPosZ", "Camera Z");
        panel.toggle_HidePic = kit.Toggle(card, 11, "HidePic", "Hide picture");
        return panel;
    }

    /// <summary>
    /// Makes a right-hand card and switches it off before the caller adds the panel component and
    /// its controls. These cards share one corner and one top offset, so two shown together would
    /// overlap.
    /// </summary>
    private static GameObject InformationCard(EditorPanelKit kit, Transform parent, string name, int rows, string title, Color tint)
    {
        GameObject card = kit.Card(parent, name, WidgetPivot.TopRight, RightTop, rows, title, tint);
        // Shown by its piece; it binds its controls the first time.
        card.SetActive(false);
        return card;
    }

    private static void TurretPanel(EditorPanelKit kit, Transform parent)
    {
        // Naming the card after the panel's type with nameof keeps the two in step when the type
        // is renamed.
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_Turret), TurretRows, "Turret", Stop);
        Panel_Information_Turret panel = card.Add<Panel_Information_Turret>();
        panel.posX = kit.Field(card, 0, "PosX", "Trigger X");
        panel.posY = kit.Field(card, 1, "PosY", "Trigger Y");
        panel.bulletSpeed = kit.Field(card, 2, "BulletSpeed", "Shot speed");
        panel.bulletCd = kit.Field(card, 3, "BulletCd", "Shot every");
    }

    private static void ShowBulletPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_ShowBullet), ShowBulletRows, "Shot trigger", Palette.QuillPurple);
        Panel_Information_ShowBullet panel = card.Add<Panel_Information_ShowBullet>();
        panel.posX = kit.Field(card, 0, "PosX", "Trigger X");
        panel.posY = kit.Field(card, 1, "PosY", "Trigger Y");
        panel.bulletSpeed = kit.Field(card, 2, "BulletSpeed", "Shot speed");
        // The kit puts these three boxes in no common group; each is a toggle of its own.
        panel.m_toggleUseBubble = kit.Toggle(card, 3, "UseBubble", "Bubble shot");
        panel.m_toggleUseElec = kit.Toggle(card, 4, "UseElec", "Spark shot");
        panel.m_toggleUseFrozen = kit.Toggle(card, 5, "UseFrozen", "Ice shot");
    }

    private static void SlantSpringPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_SlantSpring), SlantSpringRows, "Slant spring", Palette.QuillOrange);
        Panel_Information_SlantSpring panel = card.Add<Panel_Information_SlantSpring>();
        panel.addForce = kit.Field(card, 0, "AddForce", "Force");
        // The throw direction is entered as separate X and Y parts, apart from the force above.
        panel.m_dirX = kit.Field(card, 1, "DirX", "Throw X");
        panel.m_dirY = kit.Field(card, 2, "DirY", "Throw Y");
    }

    private static void VerticalSpringPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_VerticalSpring), VerticalSpringRows, "Spring", Palette.ButtonShade);
        Panel_Information_VerticalSpring panel = card.Add<Panel_Information_VerticalSpring>();
        panel.addForce = kit.Field(card, 0, "AddForce", "Force");
        panel.moveSpeed_Vertical_Limit = kit.Field(card, 1, "SpeedLimit", "Top speed");
        panel.velocity_target = kit.Field(card, 2, "TargetVelocity", "Aim speed");
        // Rows 3 and 4 hold the vertical and the horizontal duration; the delay in row 5 belongs
        // to the horizontal part only.
        panel.duration_velocity_Vertical = kit.Field(card, 3, "VerticalDuration", "Up time");
        panel.duration_velocity_Horizontal = kit.Field(card, 4, "HorizontalDuration", "Ahead time");
        panel.delay_velocity_Horizontal = kit.Field(card, 5, "HorizontalDelay", "Ahead delay");
    }

    private static void MoveLeftRobotPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_MoveLeftRobot), MoveLeftRobotRows, "Walking bot", Palette.RobotYellowShade);
        Panel_Information_MoveLeftRobot panel = card.Add<Panel_Information_MoveLeftRobot>();
        panel.inputField_MoveSpeed = kit.Field(card, 0, "MoveSpeed", "Walk speed");
        panel.inputField_AnimScale = kit.Field(card, 1, "AnimScale", "Step pace");
    }

    private static void LandPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_Land), LandRows, "Ground strip", Palette.GrassShade);
        Panel_Information_Land panel = card.Add<Panel_Information_Land>();
        // The button fills the whole row and carries its own caption, so no row label is added.
        panel.button_SetScale = kit.Button(card, 0, "SetScale", "Fit to the handles", Go);
    }

    private static void CameraFollowPanel(EditorPanelKit kit, Transform parent)
    {
        GameObject card = InformationCard(kit, parent, nameof(Panel_Information_CameraFollow), CameraFollowRows, "Camera area", Palette.Visor);
        Panel_Information_CameraFollow panel = card.Add<Panel_Information_CameraFollow>();
        panel.scaleX = kit.Field(card, 0, "ScaleX", "Width");
        panel.scaleY = kit.Field(card, 1, "ScaleY", "Height");
        // Each limit has a toggle here and its value two rows further down: top in rows 2 and 4,
        // bottom in rows 3 and 5.
        panel.useTop = kit.Toggle(card, 2, "UseTop", "Top limit");
        panel.useBottom = kit.Toggle(card, 3, "UseBottom", "Bottom limit");
        panel.interval_Top = kit.Field(card, 4, "IntervalTop", "Top at");
        panel.interval_Bottom = kit.Field(card, 5, "IntervalBottom", "Bottom at");
        panel.duration_Transition = kit.Field(card, 6, "Duration", "Glide time");
    }
}
