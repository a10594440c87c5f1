/*
 * Walks the shipped levels, the scenes and the templates and inspects the effect components found
 * there. The main test loads one place after another through the rig's Host, and Check adds faults
 * to a shared list and returns how many effects it saw. Faults are collected and asserted once at
 * the end, so a single run names every broken place. A second test reads the layout files directly
 * and compares cloud colours with the island tints.
 */
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Objects;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tools;
using RoboIslands.Game.Tests.Play.Level;

namespace RoboIslands.Game.Tests.Content;

/// <summary>
/// The level effects as shipped, in every scene (each island-1 layout in the level scene) and every template: slot
/// colours that fit their skeleton, fill sprites with a picture, and far-cloud bands wider than the view they cross.
/// </summary>
public sealed class LevelEffectContentTests : IDisposable
{
    private const float PlayCameraZ = -13f;
    private readonly LevelSceneRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void Every_shipped_scene_and_template_sets_its_effects_up_whole()
    {
        Host host = m_rig.Host;
        SceneManager.SimulatedLoadSeconds = 0f;
        var problems = new List<string>();
        int checkedEffects = 0;
        // The levels first: some scenes hand over to another by themselves a while after they load.
        var places = new List<string>();
        foreach (string file in Directory.GetFiles(LayoutRig.ShippedFolder).OrderBy(f => f, StringComparer.Ordinal))
        {
            // A layout is noted as scene and level name joined by a colon, such as "level1:1_2",
            // which the loop below splits again. A plain scene has no colon and gets an empty
            // level name.
            places.Add("level1:" + Path.GetFileNameWithoutExtension(file));
        }
        for (int i = 0; i < SceneManager.SceneCount; i++)
        {
            places.Add(SceneManager.NameOfIndex(i)!);
        }
        foreach (string place in places)
        {
            string scene = place.Split(':')[0];
            // App.Data is shared and outlives a scene, so it is set again for each place, and
            // before the load so that the scene starts with these values.
            App.Data.m_curLevelName = place.Contains(':') ? place.Split(':')[1] : string.Empty;
            App.Data.m_isBossLevel = false;
            // Without a robot a level sends the child back to the map, and that change comes while later levels load.
            App.Data.m_curRobotName = LevelSceneRig.Robot;
            SceneManager.LoadScene(scene);
            host.StepFrames(2, LevelSceneRig.Step);
            // The layout may appear some frames after the scene, so up to one second is allowed. A
            // miss is recorded and the walk goes on.
            if (place.Contains(':') && !host.StepUntil(() => LayoutShown(App.Data.m_curLevelName), 1f, LevelSceneRig.Step))
            {
                problems.Add(place + ": the layout was not built (scene " + SceneManager.ActiveScene.Name + ")");
            }
            int found = Check(place, Finder.FindAll<Component>(includeInactive: true), problems);
            // The 2 stands for the rainbow and the fireworks' colours, and the far clouds come on
            // top. The check holds only for layouts whose name starts with "1_".
            if (place.StartsWith("level1:1_", StringComparison.Ordinal) && found < 2 + LevelEffectTemplates.FarCloudCount)
            {
                problems.Add(place + ": only " + found + " effects, short of its rainbow, fireworks' colours and far clouds");
            }
            checkedEffects += found;
        }
        foreach (string path in Resources.PathsUnder("Prefabs/").ToList())
        {
            if (Resources.Load(path) is GameObject template)
            {
                checkedEffects += Check(path, template.GetAllInChildren<Component>(activeOnly: false), problems);
            }
        }
        Assert.Empty(problems);
        // An empty problem list would also come from a walk that found nothing, so a minimum count
        // has to show that effects were really inspected.
        Assert.True(checkedEffects > 20, "only " + checkedEffects + " effects found");
    }

    [Fact]
    public void Each_islands_sky_tints_its_clouds_with_the_islands_colour()
    {
        int skies = 0;
        foreach (string file in Directory.GetFiles(LayoutRig.ShippedFolder))
        {
            // The first character of the file name is the island's number, made into an index from
            // 0: a name starting with '3' gives 2. It picks the tint, so a layout file must start
            // with a digit that has one.
            int island = Path.GetFileName(file)[0] - '1';
            List<Json_EditPrefab>? records = LevelLayoutLoader.Parse(File.ReadAllText(file), out _);
            Assert.True(records != null, file);
            foreach (Json_EditPrefab record in records.Where(r => r.pieceName.StartsWith(LevelPieceTemplates.SkyPrefix, StringComparison.Ordinal)))
            {
                GameObject sky = Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + record.pieceName)!;
                List<SpriteRenderer> clouds = sky.GetAllInChildren<SpriteRenderer>(activeOnly: false)
                    .Where(r => r.Get<CloudMove>() != null || r.Get<CloudSmartMove>() != null).ToList();
                Assert.Equal(LevelEffectTemplates.FarCloudCount + LevelEffectTemplates.NearCloudCount, clouds.Count);
                Assert.All(clouds, c => Assert.Equal(LevelEffectTemplates.IslandCloudTints[island], c.Color));
                skies++;
            }
        }
        Assert.True(skies >= 10, skies + " skies");
        // White on the first island and another colour on the third show that the tints differ. If
        // all were white, clouds left untinted could pass the comparison above.
        Assert.Equal(Color.White, LevelEffectTemplates.IslandCloudTints[0]);
        Assert.NotEqual(Color.White, LevelEffectTemplates.IslandCloudTints[2]);
    }

    /// <summary>
    /// Returns the number of effects seen, faulty ones included, and adds a line to problems for
    /// each fault. Components of other types are passed over and not counted, CloudSmartMove among
    /// them.
    /// </summary>
    private static int Check(string where, IEnumerable<Component> components, List<string> problems)
    {
        int found = 0;
        foreach (Component component in components)
        {
            switch (component)
            {
                case SetSlotColor colors:
                    found++;
                    // Spare colours are accepted, but each slot name needs one: 2 colours for 3
                    // slots is a fault.
                    if (colors.m_colors.Count < colors.m_slotNames.Count)
                    {
                        problems.Add(where + ": '" + colors.Name + "' has " + colors.m_colors.Count + " colours for " + colors.m_slotNames.Count + " slots");
                    }
                    if (colors.m_skeleton?.Skeleton is { } skeleton)
                    {
                        foreach (string name in colors.m_slotNames)
                        {
                            if (skeleton.FindSlot(name) == null)
                            {
                                problems.Add(where + ": '" + colors.Name + "' names the slot \"" + name + "\", which its skeleton lacks");
                            }
                        }
                    }
                    else if (colors.m_skeleton != null || !where.StartsWith("Prefabs/", StringComparison.Ordinal))
                    {
                        problems.Add(where + ": '" + colors.Name + "' has no skeleton to colour");
                    }
                    break;
                case FillSprite fill:
                    found++;
                    if (fill._Tex == null || fill._Tex.Width == 0 || fill._Tex.Height == 0)
                    {
                        problems.Add(where + ": '" + fill.Name + "' has no picture");
                    }
                    break;
                case CloudMove cloud:
                    found++;
                    float view = ViewWidthAt(cloud.Transform.Position.Z);
                    float width = cloud.Get<SpriteRenderer>()?.Bounds.Size.X ?? 0f;
                    // To wrap unseen, a cloud must have left the view on one side and come back
                    // outside it on the other, which takes the view's width plus its own. A band
                    // of exactly that sum is reported too. A cloud without a sprite counts as 0
                    // wide.
                    if (cloud._MoveWidth <= view + width)
                    {
                        problems.Add(where + ": '" + cloud.Name + "' wraps in a band of " + cloud._MoveWidth + ", not wider than the view of "
                            + view.ToString("0.0") + " and a cloud of " + width.ToString("0.0"));
                    }
                    break;
            }
        }
        return found;
    }

    /// <summary>
    /// Gives false as long as the level parent or its child named after the key is missing, or the
    /// child is inactive, so it can be polled while the level is being built.
    /// </summary>
    private static bool LayoutShown(string key) =>
        GameObject.Find(LevelLayoutBuilder.LevelParentName)?.Transform.FindChild(key) is { } layout && layout.GameObject.ActiveInHierarchy;

    // The view's width at a depth, for the play camera on a 16:9 screen.
    private static float ViewWidthAt(float z)
    {
        // The width grows with the distance from the camera at z -13. At z 0 the distance is 13,
        // so the width is 26 × tan(half the field of view) × 16/9. Dividing by 360 instead of 180
        // halves the angle while turning degrees into radians.
        float distance = z - PlayCameraZ;
        return 2f * distance * MathF.Tan(Camera.DefaultFieldOfView * MathF.PI / 360f) * (16f / 9f);
    }
}
