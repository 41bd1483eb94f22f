namespace Beltline.Framework;

/// <summary>Keeps its object hidden until play begins.</summary>
public sealed class ShownInPlay : Component
{
    protected override void OnStart()
    {
        Object.SetActive(false);
        GameManager.Instance.GameStart.Add(() => Object.SetActive(true));
    }
}
