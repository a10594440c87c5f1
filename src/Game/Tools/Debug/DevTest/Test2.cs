using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Tools;

/// <summary>A try-out of reskinning: two slots of a skeleton show other pictures, through a skin made at the start.</summary>
public class Test2 : Behaviour
{
    public const string CustomSkinName = "custom skin";

    public SkeletonAnimation? m_skeleton;
    public Material? m_sourceMaterial;
    public string m_slotName1 = string.Empty;
    public string m_slotName2 = string.Empty;
    public Sprite? m_sprite;
    public Sprite? m_sprite2;
    public string _key1 = string.Empty;
    public string _key2 = string.Empty;
    public string templateSkin = SkeletonData.DefaultSkinName;

    protected override void Start() => ApplyCustomSkin();

    /// <summary>
    /// A new skin "custom skin" holding the template skin's two attachments, each showing its new picture, is
    /// shown from the setup pose; unused pictures are then let go.
    /// </summary>
    public void ApplyCustomSkin()
    {
        if (m_skeleton == null)
        {
            return;
        }
        m_skeleton.ShowRemappedSkin(CustomSkinName, templateSkin, m_sourceMaterial, (m_slotName1, _key1, m_sprite), (m_slotName2, _key2, m_sprite2));
        SceneManager.UnloadUnusedAssets();
    }
}
