namespace RoboIslands.Engine.Rendering;

/// <summary>A font file and, for a .ttc collection, the index of the face in it.</summary>
public readonly record struct FontSource(string Path, int FaceIndex = 0);
