namespace RoboIslands.Game.Menus;

/// <summary>The store a group of editions sells through; it picks a record's link, lists and maximum.</summary>
public enum StoreFamily
{
    None = -1,
    Google = 0,
    Amazon = 1,
    Huawei = 2,
    Apple = 3,
}
