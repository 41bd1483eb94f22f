namespace Beltline.Framework;

/// <summary>The stage of a process that others watch, such as a visit to the shop.</summary>
public enum CallbackStatus
{
    Start = 0,
    Complete = 1,
    Failed = 2,
}
