namespace Beltline.Framework;

/// <summary>The way into the game scene: wakes the managers when the scene loads, and starts play when it is touched.</summary>
public sealed class PlayButton : Component, IPointerDownListener
{
    public void OnPointerDown(PointerEvent pointer)
    {
        PrefManager.SetByPass(false);
        Object.SetActive(false);
        GameManager.Instance.GameStart.Raise();
    }

    protected override void OnCreate() => VelmoraManagers.Instance.Init();
}
