namespace Beltline.Framework;

/// <summary>Hides its object when play begins.</summary>
public sealed class HiddenInPlay : Component
{
    protected override void OnStart() => GameManager.Instance.GameStart.Add(() => Object.SetActive(false));
}
