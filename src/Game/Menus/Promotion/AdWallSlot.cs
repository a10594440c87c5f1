namespace RoboIslands.Game.Menus;

/// <summary>A poster or an icon of the ad wall: its app is an item of the wall's document.</summary>
public abstract class AdWallSlot : AdPictureSlot
{
    public AdItemMessage? _ItemMessage;

    protected override bool HasMessage => _ItemMessage != null;

    protected override void Tap() => PromotionLink.Tap(_ItemMessage!);
}
