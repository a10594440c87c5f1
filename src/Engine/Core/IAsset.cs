namespace RoboIslands.Engine.Core;

/// <summary>Marks a shared asset (sprite, clip, texture, curve used as data): copies of objects share it instead of deep-copying it.</summary>
public interface IAsset
{
}
