using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using Camera = RoboIslands.Engine.Rendering.Camera;

namespace RoboIslands.Game.Tools;

/// <summary>Brings the camera to the robot's start marker, taking the marker out of the level manager and into the editor once.</summary>
public class Button_PlayerStartTrans : Behaviour
{
    /// <summary>The camera's depth in play.</summary>
    public const float CameraZ = -13f;

    public Button? _button;
    public LevelManager_Edit? editor;
    public Transform? startMarker;

    protected override void Start()
    {
        if (_button != null)
        {
            _button.Click += OnClick;
        }
    }

    /// <summary>The editor, found in the scene on first use and kept.</summary>
    public LevelManager_Edit? GetEditor() => editor ??= Finder.FindFirst<LevelManager_Edit>();

    /// <summary>The parent of the level manager's start transform, found on first use and kept.</summary>
    public Transform? GetStartMarker()
    {
        if (startMarker == null && GetEditor()?.levelManager?.Get<LevelManagerNew_Base>()?.playerStartTrans is { } start)
        {
            startMarker = start.Parent;
        }
        return startMarker;
    }

    public void OnClick()
    {
        LevelManager_Edit? owner = GetEditor();
        Transform? marker = GetStartMarker();
        Camera? camera = Camera.Main;
        if (owner == null || marker == null || camera == null)
        {
            App.LogWarning("No start marker to show: " + (owner == null ? "there is no editor" : marker == null ? "the level manager has no start marker" : "there is no camera"));
            return;
        }
        // While it hangs under the inactive level manager the marker is not yet the editor's.
        if (!marker.GameObject.ActiveInHierarchy)
        {
            marker.SetParent(null, keepWorld: true);
            // A marker switched off by the delete button is out of the hierarchy too, and already the editor's.
            if (marker.GameObject.Get<EditPrefab>() is { } piece && !owner.editPrefabs.Contains(piece))
            {
                owner.editPrefabs.Add(piece);
            }
        }
        Vector3 at = marker.Position;
        camera.Transform.Position = new Vector3(at.X, at.Y, CameraZ);
    }
}
