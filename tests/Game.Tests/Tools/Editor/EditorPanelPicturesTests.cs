using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The panels' pictures are registered before any canvas is built, as a scene read from its bundle needs them.</summary>
public class EditorPanelPicturesTests
{
    private static List<string> PanelPictures() => Resources.PathsUnder("Textures/Menus/editor_panel").ToList();

    [Fact]
    public void Building_the_canvas_after_the_registration_needs_no_picture_that_was_not_registered()
    {
        _ = new Host();
        EditorPanelsTemplate.Register();
        List<string> registered = PanelPictures();

        var canvas = new GameObject(GuiRoot.PopupParentName);
        canvas.Add<GuiRoot>();
        EditorPanelsTemplate.Build(canvas);

        Assert.NotEmpty(registered);
        Assert.Equal(registered.Order(), PanelPictures().Order());
    }
}
