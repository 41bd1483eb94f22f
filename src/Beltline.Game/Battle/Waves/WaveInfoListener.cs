/*
 * Turns each OnWaveInfoCall into a text that appears after a short delay, pulses and then
 * vanishes.
 */
namespace Beltline.Battle;

/// <summary>Announces a coming wave with a throbbing text.</summary>
public sealed class WaveInfoListener : Component
{
    const float LeadSeconds = 1;
    const float BeatSeconds = 0.3f;
    const float BeatScale = 1.1f;
    const int Beats = 6;

    public required Label infoText;
    public required WaveInfoData[] waveInfoData;

    Delay? delayRun;
    Vector3 defaultTextScale;

    protected override void OnStart()
    {
        // Must be read before Clear, which writes this scale back to the label.
        defaultTextScale = infoText.Transform.LocalScale;
        Clear();
        ActionManager.OnWaveInfoCall.Add(Announce);
    }

    void Announce(bool isBoss)
    {
        // Both the running pulse and a pending delay are dropped, so of two quick calls only the
        // later is shown.
        Tweens.Kill(infoText);
        delayRun?.Cancel();

        var type = isBoss ? WaveType.Boss : WaveType.Default;
        // A kind without an entry gives an empty text instead of a failure.
        var info = Array.Find(waveInfoData, entry => entry.waveType == type)?.info ?? "";
        delayRun = Delay.Seconds(LeadSeconds, () => Show(info));
    }

    void Show(string info)
    {
        infoText.Text = info;
        infoText.Transform.ScaleTo(defaultTextScale * BeatScale, BeatSeconds)
            .Loop(Beats, LoopKind.Yoyo).WithId(infoText).OnKill(Clear);
    }

    void Clear()
    {
        infoText.Transform.LocalScale = defaultTextScale;
        infoText.Text = "";
    }
}
