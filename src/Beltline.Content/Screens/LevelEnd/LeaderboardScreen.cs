using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The ranking that the player climbs after every level.</summary>
static class LeaderboardScreen
{
    const int RowsInView = 5;
    const float RowWidth = 770;
    const float RowHeight = 163;
    const float PanelHeight = 1230;

    /// <summary>The player's row and those beside it, and enough beyond the window's edges to fill it while they slide.</summary>
    const int Rows = RowsInView + 3;

    const int PlayerRow = 3;

    public static SceneObject Build()
    {
        const float windowHeight = RowsInView * LeaderBoard.RowPitch;
        const float windowY = -55;

        // The padding lifts the first row out of the window.
        var list = Column(Enumerable.Range(0, Rows).Select(Entry)).Named("List").Spaced(LeaderBoard.RowPitch - RowHeight)
            .Padded(new(0, -(LeaderBoard.RowPitch + RowHeight) / 2, 0, 0)).Docked(Anchor.Top);
        var board = new LeaderBoard { killCount = new(0, 20000), rankCount = new(950, 1) };
        var window = Box("Window", board, new Clipper(), list).Sized(Theme.PopupWidth, windowHeight).Moved(0, windowY).Hidden();

        // The dim slides with the frame, so it reaches far beyond the screen.
        var panel = Surface(
            Sprites.Panel, Theme.PopupWidth, PanelHeight,
            Surface(Sprites.Inset, Theme.ListWidth, windowHeight + 24).Moved(0, windowY),
            Heading("RANK", -305), Heading("PLAYER", -30), Heading("KILLS", 270),
            Picture(Sprites.Trophy, 220).Pinned(Anchor.Top, 0, 156),
            Ribbon("LEADERBOARD").Pinned(Anchor.Top, 0, -6));
        var backdrop = Box("Backdrop", Dim().Filling(-3000), panel).Hidden();

        // It hangs from its top edge, measured from the foot of the screen, so that a place below zero is out of sight.
        var frame = Box("Frame", backdrop, window).Sized(Theme.PopupWidth, PanelHeight).Docked(Anchor.Top)
            .Pinned(Anchor.Bottom, 0, (Theme.LayerHeight + PanelHeight) / 2 - 30).WithSizeSetter()
            .With(new LeaderBoardLevelPanel { panelBG = backdrop, panel = board });
        return Box("Ranking", frame).Sized(Canvas.Width, Theme.LayerHeight);
    }

    static SceneObject Heading(string text, float x) => Label(text, Theme.Note with { Size = 40 }).Pinned(Anchor.Top, x, -170);

    static SceneObject Entry(int index)
    {
        var you = index == PlayerRow;
        var words = you ? Theme.Number : Theme.Body with { Size = 44 };
        var avatar = you ? Sprites.AvatarPlayer : Sprites.RivalAvatars[index % Sprites.RivalAvatars.Count];
        var row = Surface(
            (you ? Sprites.Gold : Sprites.Cream).Card, RowWidth, RowHeight,
            Label("", words, 116).Moved(-305, 8).Its(out Label rank),
            Picture(avatar, 108).Moved(-182, 8),
            Label("", words).Sized(280, 60).Aligned(TextAnchor.MiddleLeft).Moved(28, 8).Its(out Label name),
            Picture(Sprites.Invader, 56).Moved(212, 10),
            Label("", words).Sized(112, 60).Aligned(TextAnchor.MiddleLeft).Moved(304, 8).Its(out Label kills));
        var area = new LeaderBoardArea
        {
            leaderBoardAreaType = you ? LeaderBoardAreaType.You : LeaderBoardAreaType.Enemy,
            rankText = rank,
            userNameText = name,
            killText = kills,
            rowGroup = new(),
        };
        return row.With(area, area.rowGroup);
    }
}
