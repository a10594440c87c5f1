using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Play;

namespace RoboIslands.Content;

/// <summary>
/// "Prefabs/bloodbar": the health bar made over every robot's head. Each point has a red segment behind a green
/// one at the same place, so that damage can drain the red after the green dropped.
/// </summary>
public static class BloodBarTemplate
{
    public const string Path = RobotTemplates.Folder + PlayerRoleNew.BloodBarTemplate;

    // Over the robot and its driver.
    private const int SortingBase = 110;

    public static void Register()
    {
        HealthBarArt.Register();
        Resources.Register(Path, Build);
    }

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate(PlayerRoleNew.BloodBarTemplate);
        root.Add<HealthSystem>();

        var barObject = new GameObject("HealthBar", root.Transform);
        HealthBar bar = barObject.Add<HealthBar>();
        SpriteRenderer frame = Sprite(barObject, "Frame", HealthBarArt.FrameRecipe(), new Vector3(0f, 0f, 0f), SortingBase);
        SpriteRenderer heart = Sprite(barObject, "Heart", HealthBarArt.HeartRecipe(), new Vector3(HealthBarArt.HeartX, 0f, 0f), SortingBase + 3);
        bar.m_spriteOthersArray = new[] { frame, heart };

        int count = HealthBarArt.SegmentX.Length;
        bar.m_transRedBloodArray = new Transform[count];
        bar.m_transGreenBloodArray = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(HealthBarArt.SegmentX[i], 0f, 0f);
            bar.m_transRedBloodArray[i] = Sprite(barObject, "Red" + i, HealthBarArt.SegmentRecipe(), at, SortingBase + 1).Transform;
            bar.m_transGreenBloodArray[i] = Sprite(barObject, "Green" + i, HealthBarArt.SegmentRecipe(), at, SortingBase + 2).Transform;
        }

        // Moved under the robot's "HealAnimParent" when the bar starts.
        SpriteRenderer heal = Sprite(barObject, HealthBar.HealAnimName, HealthBarArt.HealRecipe(), new Vector3(0f, -1.8f, 0f), SortingBase - 8);
        heal.GameObject.SetActive(false);
        bar.m_goHealAnim = heal.GameObject;
        return root;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, PictureRecipe recipe, Vector3 at, int order)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.LocalPosition = at;
        SpriteRenderer renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = Pictures.Load(recipe);
        renderer.SortingOrder = order;
        return renderer;
    }
}
