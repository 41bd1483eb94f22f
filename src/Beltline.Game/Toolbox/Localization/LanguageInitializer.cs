/*
 * Holds the available languages, which are loaded from the assets when Instance is first created,
 * and the one in use. UpdateActiveLanguage makes the choice first and then tells each text updater
 * found in the scene to update.
 */
using System.Globalization;

namespace Beltline.Toolbox;

/// <summary>Chooses the active language and has the scene's texts follow it.</summary>
public sealed class LanguageInitializer : Component
{
    public LocalizationBase[] Languages = [];

    LocalizationBase? activeLanguage;
    List<TextLanguageUpdater> textUpdaters = [];

    public static LanguageInitializer Instance => OnDemand<LanguageInitializer>.Get(
        static created => created.Languages = AssetLibrary.LoadAll<LocalizationBase>("Languages"));

    public LocalizationBase? ActiveLanguage => activeLanguage;

    /// <summary>Takes the given language, else the device's, else English.</summary>
    public void Init(LocalizationBase? selectedLanguage) => activeLanguage =
        selectedLanguage ?? Find(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName) ?? Find(LocalizationBase.English);

    public void UpdateActiveLanguage()
    {
        // Null leaves the choice to the device: a culture of fr-CA looks for "fr", then falls back
        // to English.
        Init(null);
        textUpdaters = Scene.FindAll<TextLanguageUpdater>();
        foreach (var updater in textUpdaters)
            updater.UpdateText();
    }

    /// <summary>
    /// Gives null when nothing matches exactly, which lets Init move on to its next candidate.
    /// </summary>
    LocalizationBase? Find(string language) => Languages.FirstOrDefault(candidate => candidate.Language == language);
}
