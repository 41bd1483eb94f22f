namespace Beltline.Content;

/// <summary>A gun at one level, pointing along +z with its pivot at the origin.</summary>
/// <param name="Body">Everything that does not spin.</param>
/// <param name="Spinner">A part that turns about its own z axis; it looks the same after each fifth of a turn.</param>
/// <param name="SpinnerPoints">Where a copy of the spinner sits.</param>
/// <param name="FirePoints">The muzzles, one for each barrel.</param>
/// <param name="ShellPoint">Where empty shells come out, on the right.</param>
public sealed record GunRig(Mesh Body, Mesh Spinner, Vector3[] SpinnerPoints, Vector3[] FirePoints, Vector3 ShellPoint);
