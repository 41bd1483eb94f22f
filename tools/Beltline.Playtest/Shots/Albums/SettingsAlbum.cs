/*
 * Opens the settings during play, taps Music before the first picture, then goes on to the MORE
 * page for the second.
 */
namespace Beltline.Playtest;

sealed class SettingsAlbum : Album
{
    public override void Take(Studio studio)
    {
        var host = studio.Boot();
        host.BeginPlay();
        host.Tap("Open settings");
        host.Run(0.5);
        host.Tap("Settings/Music");
        host.Run(0.5);
        studio.Shoot("settings");

        host.Tap("Settings/MORE");
        host.Run(0.5);
        studio.Shoot("settings-more");
    }
}
