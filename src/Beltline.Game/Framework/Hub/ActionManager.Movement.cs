namespace Beltline.Framework;

// Steering a character.
public static partial class ActionManager
{
    /// <summary>The joystick on screen, if there is one.</summary>
    public static readonly HubQuery<IJoystick?> ActiveJoystick = new();

    /// <summary>How the steered character is moving.</summary>
    public static readonly HubQuery<MovementStatus> PlayerMovementStatus = new();

    /// <summary>The steered character set off or stopped.</summary>
    public static readonly HubEvent<MovementStatus> OnPlayerMovementStatusChanged = new();
}
