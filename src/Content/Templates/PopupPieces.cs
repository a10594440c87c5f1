using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>What popup templates are made of: the dimmed mask that makes a tree a popup, pictures and buttons.</summary>
internal static class PopupPieces
{
    /// <summary>Wide and tall enough to cover the screen at any aspect the game meets.</summary>
    public static readonly Vector2 MaskSize = new(8000f, 4000f);

    /// <summary>
    /// Makes the root a popup: a dimmed full-screen picture at the bottom of its tree takes every touch, so nothing
    /// behind the popup reacts while it is open.
    /// </summary>
    public static Popup MakePopup(GameObject root, Texture2D white, Color dim, bool aboveAll = false)
    {
        root.GetOrAdd<Panel>();
        Popup popup = root.Add<Popup>();
        popup._AboveAll = aboveAll;
        GuiTexture mask = Picture("Mask", root, Vector2.Zero, MaskSize, 0, white);
        mask.Color = dim;
        mask.RaycastTarget = true;
        popup._Mask = mask.GameObject;
        return popup;
    }

    public static GuiTexture Picture(string name, GameObject parent, Vector2 position, Vector2 size, int depth, Texture2D texture)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = new Vector3(position, 0f);
        GuiTexture widget = go.Add<GuiTexture>();
        widget.Texture = texture;
        widget.Width = (int)size.X;
        widget.Height = (int)size.Y;
        widget.Depth = depth;
        return widget;
    }

    /// <summary>A picture with a collider, so a popup's first moments can switch its buttons off.</summary>
    public static GameObject Button(GameObject parent, string name, Vector2 position, Vector2 size, int depth, Texture2D picture)
    {
        GuiTexture widget = Picture(name, parent, position, size, depth, picture);
        widget.GameObject.Add<BoxCollider2D>().Size = size;
        return widget.GameObject;
    }

    /// <summary>Registers a picture painted by code as a built-in texture, so a copy written into a bundle can name it.</summary>
    public static void RegisterTexture(string path, int width, int height, Action<TexturePainter, int, int> paint) =>
        Resources.Register(path, () =>
        {
            var texture = new Texture2D(width, height, path);
            PaintedPixels.Fill(texture, p => paint(p, width, height));
            texture.Apply();
            return texture;
        });

    public static Texture2D LoadTexture(string path) =>
        Resources.Load<Texture2D>(path) ?? throw new InvalidOperationException("The picture " + path + " is not registered");
}
