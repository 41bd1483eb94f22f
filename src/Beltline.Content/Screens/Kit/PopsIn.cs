namespace Beltline.Content;

/// <summary>Gives an entrance to a panel whose owner merely shows it.</summary>
sealed class PopsIn : Component
{
    protected override void OnEnable() => Object.PopIn(Vector3.One);
}
