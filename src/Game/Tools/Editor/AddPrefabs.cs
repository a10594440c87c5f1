using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tools;

/// <summary>A palette button: a click creates its piece at the centre of the view, on z = 0, and hands it to the editor.</summary>
public class AddPrefabs : Behaviour
{
    public LevelManager_Edit? editor;
    public string prefabName = string.Empty;

    /// <summary>The editor, found in the scene on first use and kept.</summary>
    public LevelManager_Edit? GetEditor() => editor ??= Finder.FindFirst<LevelManager_Edit>();

    protected override void Start()
    {
        EventTrigger trigger = GameObject.GetOrAdd<EventTrigger>();
        trigger.Entries = new List<EventTriggerEntry> { new(EventTriggerType.PointerClick, OnPointerClick) };
    }

    public void OnPointerClick()
    {
        App.Log("Click");
        App.Prefab.CreatePrefab(null, prefabName, OnPrefabCreated, LoadSource.Auto);
    }

    /// <summary>
    /// The new piece keeps its template's kind, id, name, description and rotation. Without an editor or a piece on
    /// the copy nothing could save it, so the copy goes again at once.
    /// </summary>
    public void OnPrefabCreated(GameObject created)
    {
        LevelManager_Edit? owner = GetEditor();
        EditPrefab? piece = created.Get<EditPrefab>();
        Camera? camera = Camera.Main;
        if (owner == null || piece == null || camera == null)
        {
            App.LogWarning("\"" + prefabName + "\" was not placed: " + (owner == null ? "there is no editor" : piece == null ? "it is no piece" : "there is no camera"));
            DestroyImmediate(created);
            return;
        }
        // The view's centre on the plane z = 0, for a camera on the negative side looking along +z.
        var centre = camera.ViewportToWorld(0.5f, 0.5f, -camera.Transform.Position.Z);
        owner.editPrefabs.Add(piece);
        piece.levelManager = owner;
        created.Transform.Position = centre;
        piece.InitSelf();
    }
}
