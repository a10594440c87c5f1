using System.Collections;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Physics;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>One icon of the top ad panel: the app's picture, a shake when its turn comes, its store page on a tap.</summary>
public class AiAdIcon : AdPictureSlot
{
    public const int IconSize = 82;
    public const string ShakeState = "Rotetion";

    public AdUnitMessage? _UnitMessage;

    private Animator? m_animator;

    protected override bool HasMessage => _UnitMessage != null;

    protected override MgrData.AdCacheKind Kind => MgrData.AdCacheKind.AIAD;

    protected override string ServerRoot => AiAdPanel.AdUrl;

    protected override void Start() => m_animator = Get<Animator>();

    public void StartLoad(AdUnitMessage unit) => StartRoutine(LoadIcon(unit));

    public IEnumerator LoadIcon(AdUnitMessage unit)
    {
        _UnitMessage = unit;
        return LoadPicture(unit.iconName + ".png", IconSize, IconSize);
    }

    /// <summary>Shakes the icon, once its picture has arrived.</summary>
    public void PlayShake()
    {
        if (!HasPicture)
        {
            return;
        }
        m_animator ??= Get<Animator>();
        m_animator?.Play(ShakeState);
    }

    protected override void Shown(GuiTexture widget) => GameObject.GetOrAdd<BoxCollider2D>().Size = new System.Numerics.Vector2(IconSize, IconSize);

    protected override void Tap() => PromotionLink.Tap(_UnitMessage!);
}
