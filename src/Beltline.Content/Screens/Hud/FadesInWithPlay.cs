namespace Beltline.Content;

/// <summary>Keeps part of the HUD unseen and out of reach until play begins. It stays active, so its timers run.</summary>
sealed class FadesInWithPlay : Component
{
    const float Seconds = 0.3f;

    protected override void OnStart()
    {
        var group = Object.Add(new CanvasGroup { Alpha = 0, TakesTouches = false });
        GameManager.Instance.GameStart.Add(() =>
        {
            group.TakesTouches = true;
            group.FadeTo(1, Seconds).InRealTime();
        });
    }
}
