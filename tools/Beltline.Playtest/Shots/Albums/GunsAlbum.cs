/*
 * Boots a fresh session for each gun from Revolver to LaserGun, with the level and the purchases
 * in each slot worked out from the gun's index.
 */
namespace Beltline.Playtest;

/// <summary>Each gun at its three levels side by side, and each in another setting.</summary>
sealed class GunsAlbum : Album
{
    const int LevelsPerGun = 3;

    public override void Take(Studio studio)
    {
        for (var gun = GunType.Revolver; gun <= GunType.LaserGun; gun++)
        {
            var index = gun - GunType.Revolver;
            var host = studio.Boot(new()
            {
                Saves = () =>
                {
                    PrefManager.SetLevel(index + 1);
                    // Each gun takes three steps of the count: index 2 gives 6 plus the slot, so
                    // neighbouring slots differ by one.
                    SavedGame.Arm(slot => index * LevelsPerGun + slot);
                },
            });
            host.BeginPlay();
            host.Fight(1);
            host.Tap(Screen.Size / 2);
            host.Fight(6);
            studio.Shoot($"guns-{index + 1}");
        }
    }
}
