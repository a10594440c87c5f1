namespace RoboIslands.Engine.Core;

/// <summary>A non-public field that copies and bundles carry, as public fields are carried.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute
{
}
