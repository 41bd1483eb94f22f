namespace Beltline.Timing;

/// <summary>The points in a frame at which routines go on.</summary>
enum Moment
{
    Update,
    PhysicsStep,
    EndOfFrame,
}
