/*
 * Builds a layout from a single record and follows the spring values in both directions: from the
 * record into the spring component below the piece, then from the piece into a new record. The
 * last test runs the piece in play, where the layout has to be switched on and a frame run before
 * ResetPrefab is called.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.Play;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The spring pieces: a layout record sets the wrapped spring's values, and a save writes them back.</summary>
public class SpringPieceTests
{
    private readonly PlayRig m_rig = new();

    /// <summary>
    /// The builder returns the layout's root object. With one record the piece is its first child,
    /// so index 0 is enough.
    /// </summary>
    private static GameObject Built(Json_EditPrefab record)
    {
        GameObject layout = LevelLayoutBuilder.Build("t", new[] { record }, null);
        return layout.Transform.GetChild(0).GameObject;
    }

    [Fact]
    public void A_slant_spring_record_sets_force_and_direction_and_saves_them_back()
    {
        // 30.5, 0.25 and 0.75 are exact in binary, so they survive the way from double to float
        // and back and can be compared without a tolerance.
        var record = new Json_EditPrefab
        {
            type = EditPrefabType.slantSpring, pieceName = LauncherTemplates.SlantSpring, addForce = 30.5, dirX = 0.25, dirY = 0.75,
        };

        GameObject piece = Built(record);

        // The layout has not been switched on at this point, so the search must include inactive
        // objects.
        Interaction_SlantSpringNew spring = piece.GetInChildren<Interaction_SlantSpringNew>(includeInactive: true)!;
        Assert.Equal(30.5f, spring.addForce);
        Assert.Equal(new System.Numerics.Vector2(0.25f, 0.75f), spring.m_newDir);
        var saved = new Json_EditPrefab(piece.Get<EditPrefab>()!);
        Assert.Equal((30.5, 0.25, 0.75), (saved.addForce, saved.dirX, saved.dirY));
    }

    [Fact]
    public void A_vertical_spring_record_sets_its_six_values_and_saves_them_back()
    {
        // Six different numbers, so two fields swapped on the way in or out would show.
        var record = new Json_EditPrefab
        {
            type = EditPrefabType.verticalSpring, pieceName = LauncherTemplates.VerticalSpring, addForce = 11, verticalSpeedLimit = 12,
            targetVelocity = 13, verticalVelocityDuration = 1.5, horizontalVelocityDuration = 2.5, horizontalVelocityDelay = 0.25,
        };

        GameObject piece = Built(record);

        Interaction_VerticalSpringNew spring = piece.GetInChildren<Interaction_VerticalSpringNew>(includeInactive: true)!;
        Assert.Equal((11f, 12f, 13f, 1.5f, 2.5f, 0.25f), (spring.addForce, spring.moveVelocity_Vertical_Limit.Y, spring.velocity_target,
            spring.duration_velocity_Vertical, spring.duration_velocity_Horizontal, spring.delay_velocity_Horizontal));
        // The record's speed limit fills only the Y part of the vector; X has to stay 0.
        Assert.Equal(0f, spring.moveVelocity_Vertical_Limit.X);
        var saved = new Json_EditPrefab(piece.Get<EditPrefab>()!);
        Assert.Equal((11.0, 12.0, 13.0, 1.5, 2.5, 0.25), (saved.addForce, saved.verticalSpeedLimit, saved.targetVelocity,
            saved.verticalVelocityDuration, saved.horizontalVelocityDuration, saved.horizontalVelocityDelay));
    }

    [Theory]
    [InlineData(LauncherTemplates.SlantSpring, EditPrefabType.slantSpring)]
    [InlineData(LauncherTemplates.VerticalSpring, EditPrefabType.verticalSpring)]
    public void In_play_the_piece_is_switched_off_and_the_springs_trigger_stays_on(string template, EditPrefabType type)
    {
        GameObject piece = Built(new Json_EditPrefab { type = type, pieceName = template, addForce = 20 });
        // The parent is the layout root from Built; it is switched on so that the piece takes part
        // in the frame below.
        piece.Transform.Parent!.GameObject.SetActive(true);
        EditPrefab editPiece = piece.Get<EditPrefab>()!;
        // Cleared before the frame runs, so the step already finds it false.
        editPiece.m_needInit = false;
        m_rig.Steps(1);

        editPiece.ResetPrefab();

        Assert.False(editPiece.Enabled);
        // The collider is taken from the object that owns the player trigger, since that is the
        // one the spring's contact depends on.
        var trigger = (RoboIslands.Engine.Physics.Collider2D)piece.GetInChildren<IPlayerTrigger>()!.GetOwnerObject().Get<RoboIslands.Engine.Physics.Collider2D>()!;
        // Both flags count: a disabled collider would report no contact, and one that is no
        // trigger would act as a solid body.
        Assert.True(trigger.Enabled && trigger.IsTrigger);
    }
}
