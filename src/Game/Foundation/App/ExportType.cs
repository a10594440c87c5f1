/*
 * Numbers the editions; Editions.Names follows these values and Parse matches their names.
 */
namespace RoboIslands.Game.Foundation;

/// <summary>The store edition.</summary>
public enum ExportType
{
    GoogleFree = 0,
    GooglePaid = 1,
    AmazonFree = 2,
    AmazonPaid = 3,
    HuaWeiFree = 4,
    HuaWeiPaid = 5,
    ApplePay = 6,
}
