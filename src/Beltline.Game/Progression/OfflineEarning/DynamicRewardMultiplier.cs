namespace Beltline.Progression;

/// <summary>One cell of the wheel, on the object of its text.</summary>
public sealed class DynamicRewardMultiplier : Component
{
    static readonly Color ChosenColor = Color.Hex(0x7D22BE);

    public int Multiplier { get; private set; }

    public void SetMultiplier(int multiplier)
    {
        Multiplier = multiplier;
        Object.Get<Label>().Text = $"x{multiplier}";
    }

    /// <summary>Marks the cell as the one on which the arrow stopped.</summary>
    public void AnimateDynamicReward()
    {
        Transform.ScaleTo(Transform.LocalScale * 1.05f, 0.35f).Linear().Forever(LoopKind.Yoyo);
        Object.Get<Label>().Color = ChosenColor;
    }
}
