using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Menus;

/// <summary>A store-page bridge sample; the desktop has no native store page.</summary>
public class NativeExample : Behaviour
{
    public void OpenAppStoreWithId(string storeId)
    {
    }
}
