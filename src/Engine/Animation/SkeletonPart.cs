using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Engine.Animation;

/// <summary>
/// One posed piece of a skeleton, ready to draw: the picture of <see cref="Attachment"/> (Width x Height units,
/// centred) mapped by <see cref="World"/> to world x and y at depth <see cref="Z"/>. Without an attachment it is
/// the stand-in box of a skeleton that has no pictures, labelled with <see cref="Label"/>.
/// </summary>
public readonly record struct SkeletonPart(
    string SlotName,
    Attachment? Attachment,
    Matrix3x2 World,
    float Z,
    float Width,
    float Height,
    Color Color,
    int DrawIndex,
    string SortingLayerName,
    int SortingOrder,
    string? Label);
