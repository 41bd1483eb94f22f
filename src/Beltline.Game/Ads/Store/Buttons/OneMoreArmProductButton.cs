namespace VelmoraModule;

/// <summary>The listener for products that add to the arsenal. It grants them as any other product is granted.</summary>
public sealed class OneMoreArmProductButton : VelmoraProductButtonListener;
