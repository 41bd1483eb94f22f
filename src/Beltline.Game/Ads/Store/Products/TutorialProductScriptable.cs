namespace VelmoraModule;

/// <summary>A product that is only there to be looked at.</summary>
public sealed class TutorialProductScriptable : ProductScriptable;
