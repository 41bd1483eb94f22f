namespace Beltline.Content;

/// <summary>The files that are built into this assembly.</summary>
static class EmbeddedFile
{
    public static string Read(string path)
    {
        var stream = typeof(EmbeddedFile).Assembly.GetManifestResourceStream(path);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"{path} is not embedded."));
        return reader.ReadToEnd();
    }
}
