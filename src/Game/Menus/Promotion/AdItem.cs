using System.Collections;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>One icon of the wall's grid, with the app's name under it.</summary>
public class AdItem : AdWallSlot
{
    public const int IconSize = 100;
    /// <summary>Names from the server are shown as plain text, at most this long.</summary>
    public const int MaxNameLength = 14;

    public Label? _IconName;

    public void StartLoad(AdItemMessage item) => StartRoutine(LoadIcon(item));

    public IEnumerator LoadIcon(AdItemMessage item)
    {
        _ItemMessage = item;
        if (_IconName != null)
        {
            _IconName.Markup = false;
            _IconName.MaxLength = MaxNameLength;
            _IconName.Text = App.Language.GetLanguage() == LanguageType.Chinese ? item.IconChineseName : item.IconEnglishName;
        }
        return LoadPicture(item.IconAdTexName + ".png", IconSize, IconSize);
    }

    protected override void Shown(GuiTexture widget) => widget.ResizeCollider();
}
