namespace Beltline.Progression;

/// <summary>The kinds of change that a visit to the shop can be noted to have made. None is defined.</summary>
public enum ChangeType;
