namespace Beltline.Progression;

/// <summary>Corrects the "2X" in the label on its object to a factor that is tuned remotely.</summary>
public abstract class RemoteFactorText : Component
{
    protected abstract int Factor { get; }

    protected override void OnStart()
    {
        var label = Object.Get<Label>();
        label.Text = label.Text.Replace("2X", $"{Factor}X", StringComparison.Ordinal);
    }
}
