namespace VelmoraExtension;

/// <summary>Whether all of several tests must hold, or one is enough.</summary>
public enum CompareType
{
    And,
    Or,
}
