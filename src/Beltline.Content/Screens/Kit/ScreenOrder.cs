namespace Beltline.Content;

/// <summary>
/// Every screen from back to front, as canvas sorting orders. The gaps leave room for a screen's own nested canvases and
/// for the models and particles on it.
/// </summary>
public enum ScreenOrder
{
    Hud = 0,
    BeforePlay = 100,
    Store = 200,

    /// <summary>Moves on game time, so it has to lie behind every popup that pauses.</summary>
    OfflineEarning = 250,
    Leaderboard = 300,
    Shop = 400,
    DronePanel = 500,
    Achievements = 600,
    FreeGifts = 700,
    Offer = 800,
    Settings = 900,
    LevelEnd = 1100,
    StateMap = 1200,
    DailyGift = 1300,
    GameEnd = 1400,
    CoffeeBreak = 1500,
    NetworkError = 1700,
    BannerArea = 1800,
    FlyingMoney = 1900,
    Toast = 2000,
    Banner = 2100,
    AdCard = 2200,
}
