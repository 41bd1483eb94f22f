/*
 * Photographs the logo before the session is booted, then boots it and photographs the play
 * button.
 */
namespace Beltline.Playtest;

sealed class StartAlbum : Album
{
    public override void Take(Studio studio)
    {
        var session = studio.Install();
        session.Host.Run(1.1);
        studio.Shoot("logo");

        session.Boot().Host.ReachPlayButton();
        session.Host.Run(1);
        studio.Shoot("before-play");
    }
}
