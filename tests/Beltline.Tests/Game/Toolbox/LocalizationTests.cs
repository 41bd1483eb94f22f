/*
 * Checks how texts are chosen for the device's language and put on a label. The language list and
 * the active language belong to one shared initializer, so the test sets the list before it places
 * the updater.
 */
using Beltline.Content;
using Beltline.Toolbox;
using static Beltline.Content.Widgets;

namespace Beltline.Tests;

public sealed class LocalizationTests : EngineTest
{
    [Fact]
    public void A_device_language_without_texts_falls_back_to_English_and_a_semicolon_breaks_the_line()
    {
        LocalizationBase english = new(), other = new() { language = "zz" };
        // English comes second, so simply taking the first language would not pass.
        LanguageInitializer.Instance.Languages = [other, english];
        var label = Scene.Add(Label("Before", Theme.Body)).Get<Label>();
        var updater = Place(new TextLanguageUpdater { texts = [label] });

        updater.SetNewTextContent("Top;Bottom");
        Assert.Equal("Top\nBottom", label.Text);
        LanguageInitializer.Instance.UpdateActiveLanguage();

        Assert.Same(english, LanguageInitializer.Instance.ActiveLanguage);
        Assert.Equal("Default", label.Text);
    }
}
