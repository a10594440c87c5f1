/*
 * Guards the shipped piece templates against missing or wrongly wired editing parts. Pieces
 * gathers the templates that carry an EditPrefab, and the largest test walks that list, collecting
 * faults as text so that one run reports them together. AssertPickArea holds the rule for a
 * tappable object and serves both a piece and its trigger board. The other tests compare the pick
 * area with the drawn pictures of four templates and check that the pick layer takes no part in
 * collisions.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>Every registered piece template carries its editing parts, so a load can create it and the editor can pick it.</summary>
public class EditPieceContentTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// The registered name is the path with the template folder cut off the front. Resources that
    /// are not game objects, or have no EditPrefab, are left out without a message, so callers must
    /// check that the list is not empty.
    /// </summary>
    private static List<(string Name, EditPrefab Piece)> Pieces()
    {
        var pieces = new List<(string, EditPrefab)>();
        foreach (string path in Resources.PathsUnder(LevelLayoutBuilder.TemplateFolder).ToList())
        {
            if (Resources.Load(path) is GameObject template && template.Get<EditPrefab>() is { } piece)
            {
                pieces.Add((path[LevelLayoutBuilder.TemplateFolder.Length..], piece));
            }
        }
        return pieces;
    }

    /// <summary>
    /// Counts colliders on the object itself and not on its children. A second collider is a fault
    /// even if it is a trigger too, because the pick area must be a single one. Faults go into the
    /// list, so the caller's loop carries on.
    /// </summary>
    private static void AssertPickArea(GameObject go, string name, List<string> problems)
    {
        List<Collider2D> own = go.GetAll<Collider2D>();
        if (own.Count != 1 || !own[0].IsTrigger || go.Layer != Layers.NameToLayer(LevelNames.PropLayer))
        {
            problems.Add(name + ": " + go.Name + " has no single pick trigger on \"Prop\"");
        }
    }

    [Fact]
    public void Every_piece_template_is_named_as_registered_picked_on_prop_of_a_known_kind_and_has_its_boards_wired()
    {
        List<(string Name, EditPrefab Piece)> pieces = Pieces();
        var problems = new List<string>();

        foreach ((string name, EditPrefab piece) in pieces)
        {
            if (piece.prefabName != name)
            {
                problems.Add(name + ": prefabName is \"" + piece.prefabName + "\"");
            }
            if (string.IsNullOrEmpty(piece.description) || piece.prefabId <= 0)
            {
                problems.Add(name + ": no id or description");
            }
            // An enum can hold a number that none of its names stands for, so the value is tested
            // and printed as an int.
            if (!Enum.IsDefined(piece.type))
            {
                problems.Add(name + ": type " + (int)piece.type + " is no kind");
            }
            AssertPickArea(piece.GameObject, name, problems);
            (Engine.Core.Transform? board, Engine.Core.Transform? trigger, bool wrapped) = piece switch
            {
                EditPrefab_Turret t => (t.trans_Board_Trigger, t.trans_Trigger, t._turret != null),
                EditPrefab_ShowBullet s => (s.trans_Board_Trigger, s.trans_Trigger, s.m_showBullet != null),
                _ => (null, null, true),
            };
            // Turrets and bullet showers have a board to check. The other kinds got (null, null,
            // true) from the switch above, and their nulls are no fault.
            if (piece is EditPrefab_Turret or EditPrefab_ShowBullet)
            {
                if (board?.GameObject.Get<Board_Turret>() == null || trigger == null || !wrapped)
                {
                    problems.Add(name + ": its board, trigger or wrapped component is not wired");
                }
                else
                {
                    // The board is dragged separately from its piece, so it needs a pick area of
                    // its own under the same rule.
                    AssertPickArea(board.GameObject, name, problems);
                }
            }
        }

        // An empty list of problems would also come from an empty list of pieces. The checks that
        // follow rule that out by asking for both board kinds and more than 50 pieces.
        Assert.Empty(problems);
        Assert.Contains(pieces, p => p.Piece is EditPrefab_Turret);
        Assert.Contains(pieces, p => p.Piece is EditPrefab_ShowBullet);
        Assert.True(pieces.Count > 50, pieces.Count + " pieces");
    }

    // A designer taps a piece where it is drawn: the pick area must cover the middle of its pictures.
    [Theory]
    [InlineData("Level/Enemy_Bug", "Enemy")]
    [InlineData("Level/Turret_Bubble", "Turret")]
    [InlineData("Level/Turret_Electric", "Turret")]
    [InlineData("Level/Turret_Ice", "Turret")]
    public void A_piece_is_picked_where_it_is_drawn(string name, string body)
    {
        GameObject template = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + name)!;
        GameObject go = EngineObject.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        // Stays null until the first active renderer is met, so a body with no visible picture
        // fails at the null check instead of giving an empty box.
        Engine.Rendering.Bounds? drawn = null;
        foreach (Engine.Rendering.Renderer renderer in go.Transform.FindChild(body)!.GameObject.GetAllInChildren<Engine.Rendering.Renderer>())
        {
            if (!renderer.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            Engine.Rendering.Bounds b = renderer.Bounds;
            // Grows the box by the smaller minimum and the larger maximum on each axis: heights 0
            // to 2 and 1 to 5 together give 0 to 5.
            drawn = drawn is { } d ? new Engine.Rendering.Bounds(System.Numerics.Vector3.Min(d.Min, b.Min), System.Numerics.Vector3.Max(d.Max, b.Max)) : b;
        }
        Assert.NotNull(drawn);
        // Its middle and a little inside its top and its bottom: the face of a turret, the feet of a bot.
        float x = (drawn.Value.Min.X + drawn.Value.Max.X) * 0.5f;
        Bounds2D pick = go.Get<Collider2D>()!.Bounds;
        // For a picture from y 0 to y 2 the points tried are 1, 1.75 and 0.25, at the middle x.
        foreach (float y in new[] { (drawn.Value.Min.Y + drawn.Value.Max.Y) * 0.5f, drawn.Value.Max.Y - 0.25f, drawn.Value.Min.Y + 0.25f })
        {
            Assert.True(pick.Contains(new System.Numerics.Vector2(x, y)), name + ": drawn in " + drawn + ", picked in " + pick + ", missed at y " + y);
        }
    }

    [Fact]
    public void The_pick_layer_meets_no_layer()
    {
        Assert.NotEmpty(Pieces());

        int prop = Layers.NameToLayer(LevelNames.PropLayer);
        Assert.True(prop >= 0);
        // A mask of 0 has no layer's bit set, so pick areas can overlap anything in the level
        // without a collision.
        Assert.Equal(0, Physics2D.GetLayerCollisionMask(prop));
    }
}
