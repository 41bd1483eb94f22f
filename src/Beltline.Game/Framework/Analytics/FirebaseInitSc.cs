namespace Beltline.Framework;

/// <summary>Marks the object that carries the Firebase components; it has no behaviour.</summary>
public sealed class FirebaseInitSc : Component;
