namespace Beltline.Progression;

/// <summary>Makes its button leave an ended run, for the next level or for another try.</summary>
public sealed class GameEndButtonController : Component
{
    public required ButtonType type;

    public enum ButtonType
    {
        NextButton = 0,
        RetryButton = 1,
    }

    protected override void OnStart() => Object.Get<Button>().Clicked +=
        type == ButtonType.RetryButton ? GameManager.Instance.RestartLevel : GameManager.Instance.NextLevel;
}
