namespace Beltline.Graphics;

/// <summary>A simpler stand-in for a mesh, drawn when it is more than so many of its own diameters from the eye.</summary>
public sealed record DistantMesh(Mesh Mesh, float Diameters);
