namespace Beltline.Battle;

/// <summary>One flying item of money.</summary>
public sealed class MoneyController : Component
{
    const float GrowSeconds = 0.75f;
    const float FlightSeconds = 1;

    static readonly Vector3 Dip = new(0.5f, -0.5f, 0), Bow = new(0.5f, 0, 0);

    public required Image moneyImage;
    public required Label moneyAmountText;

    public void Init(int enemyLevel, int moneyAmount)
    {
        moneyImage.Color = VelmoraManagers.Instance.ColorManager.GetGhostMoneyColor(enemyLevel);
        moneyAmountText.Text = "$" + CalcUtils.FormatNumber(moneyAmount);
    }

    /// <summary>Swoops from where it is to a point, in real time. Answers the tween that ends on arrival.</summary>
    public Tween FlyTo(Vector3 target, float scale)
    {
        var start = Transform.Position;
        Transform.ScaleTo(scale, GrowSeconds).InRealTime();
        Transform.TurnTo(Vector3.Zero, GrowSeconds).InRealTime();
        return Transform.FollowPath([start, start + Dip, (start + target) / 2 + Bow, target], FlightSeconds, PathKind.CatmullRom)
            .Eased(Ease.InOutSine).InRealTime();
    }
}
