namespace Beltline.Toolbox;

/// <summary>The texts that a <see cref="TextLanguageUpdater"/> can show.</summary>
public enum TextName
{
    Default = 0,
}
