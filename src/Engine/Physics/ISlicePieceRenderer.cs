namespace RoboIslands.Engine.Physics;

/// <summary>
/// Gives a cut piece its picture (a mesh renderer with the original's texture). Rendering provides it as a host
/// service; without one, pieces have a body and a collider but draw nothing.
/// </summary>
public interface ISlicePieceRenderer
{
    void DressPiece(Sliceable original, Core.GameObject piece, SliceMesh mesh);
}
