namespace Beltline.Progression;

/// <summary>A label that names the captain's factor on damage.</summary>
public sealed class CaptainRemoteText : RemoteFactorText
{
    protected override int Factor => RemoteManager.Instance.CaptainDamageMultiplier;
}
