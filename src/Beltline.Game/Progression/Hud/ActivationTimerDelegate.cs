namespace Beltline.Progression;

/// <summary>Starts a countdown of whole seconds, on real time when it is unscaled.</summary>
public delegate void ActivationTimerDelegate(int time, bool isTweenUnscaled);
