namespace Beltline.Framework;

/// <summary>The counted pause: game time stands still until every panel that stopped it has let go.</summary>
public sealed class TimeScaleController : Component
{
    int stopRequestCount;

    public void ChangeTimeScaleStatus(bool stopTimeScale)
    {
        if (stopTimeScale)
        {
            stopRequestCount++;
            GameTime.Scale = 0;
        }
        else if (stopRequestCount > 0 && --stopRequestCount == 0)
        {
            GameTime.Scale = 1;
        }
    }

    protected override void OnCreate() => ActionManager.ChangeTimeScaleStatus.Add(ChangeTimeScaleStatus);
}
