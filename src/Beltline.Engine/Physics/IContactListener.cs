namespace Beltline.Physics;

/// <summary>
/// A component that hears of the contacts of the colliders on its object, and of those below it that have no nearer listener.
/// Calls come in the physics step, once per contact, and also when a collider is switched on or off inside another.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    void OnContactExit(Collider other)
    {
    }
}
