namespace Beltline.Toolbox;

/// <summary>Writes a named text into its labels or, when it has none, into its texts in the world.</summary>
public sealed class TextLanguageUpdater : Component
{
    const float TightLineSpacing = 0.85f;
    const float LargestAutoSize = 55;

    public TextName textName;
    public Label[] texts = [];
    public WorldText[] textMeshes = [];

    WorldText[] MeshesInUse => texts.Length == 0 ? textMeshes : [];

    public void UpdateText() => Write(textName.ToString());

    public void SetNewTextContent(string str)
    {
        Write(str);
        foreach (var label in texts)
        {
            label.LineSpacing = TightLineSpacing;
            if (label.ShrinkToFit)
                label.FontSize = LargestAutoSize;
        }
        foreach (var mesh in MeshesInUse)
            mesh.Style = mesh.Style with { LineSpacing = TightLineSpacing };
    }

    protected override void OnEnable()
    {
        _ = LanguageInitializer.Instance;
        UpdateText();
    }

    protected override void OnStart() => UpdateText();

    // A semicolon stands for a line break.
    void Write(string text)
    {
        text = string.Join('\n', text.Split(';', 2));
        foreach (var label in texts)
            label.Text = text;
        foreach (var mesh in MeshesInUse)
            mesh.Text = text;
    }
}
