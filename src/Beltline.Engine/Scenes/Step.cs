namespace Beltline.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
enum Step
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Quit,
}
