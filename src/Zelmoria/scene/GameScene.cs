using static Zelmoria.Scene.Kit;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>The whole scene. Back to front: screens and dialogs, the toast, the rewarded video, the cover while a save is written.</summary>
public static class GameScene
{
    /// <summary>Below this size the title's windows would blur, so the icon draws its hotel plainer.</summary>
    private const int SmallestDetailedIcon = 96;

    /// <summary>The share of the large icon's height that its hotel takes, standing on the bottom edge.</summary>
    private const float IconHotelHeight = 0.78f;

    /// <summary>The sizes that the icon is drawn in, for the window system to pick from; each is drawn for its own size.</summary>
    public static readonly int[] IconSizes = [16, 32, 48, 256];

    /// <summary>Builds the scene and starts it. Videos come from the local service unless another one is given.</summary>
    public static Stage Start(ScreenMetrics screen, IAdService? adService = null)
    {
        var screens = new Node { Name = "screens" };
        var toastLayer = new Node { Name = "toast" };
        LocalAdService video = VideoLayout.Build();

        // The first three never move to the front, so their order here is their order for good.
        var game = new Game
        {
            Color = Ground,
            saferect = new Node { Name = "saferect" }.With(screens, toastLayer),
            testText = Line("testText", SmallText).At(Anchor.Fill(Margin), Anchor.End(TabBarHeight, 32)),
            waitCover = WaitLayout.Build(),
            funcUI = Add(screens, HomeLayout.Build()),
            roomUI = Add(screens, RoomLayout.Build()),
            departmentUI = Add(screens, DepartmentLayout.Build()),
            chengjiuUI = Add(screens, AchievementLayout.Build()),
            setUI = Add(screens, SettingsLayout.Build()),
            zichanUI = Add(screens, AssetLayout.Build()),
            mainUI = Add(screens, TitleLayout.Build()),
            initsdkui = Add(screens, ConsentLayout.Build()),
            zhaoPingUI = Add(screens, RecruitmentLayout.Build()),
            savefileUI = Add(screens, SlotLayout.Build()),
            otherUI = Add(screens, RatingLayout.Build()),
            reportUI = Add(screens, ReportLayout.Build()),
            monthSettleUI = Add(screens, StatementLayout.Build()),
            peopleListUI = Add(screens, StaffListLayout.Build()),
            duboUI = Add(screens, DiceLayout.Build()),
            jiasusetui = Add(screens, SpeedLayout.Build()),
            inputUI = Add(screens, NameLayout.Build()),
            popBox = Add(screens, PopBoxLayout.Build()),
            payoffbox = Add(screens, BillLayout.Build()),
            tipsUI = Add(screens, TipsLayout.Build()),
            pochanUI = Add(screens, BankruptcyLayout.Build()),
            logTextUI = Add(toastLayer, ToastLayout.Build()),
        };
        game.With(
            new TurnBased { Name = "clock" },
            new MusicManager(),
            game.saferect,
            game.testText,
            new AdsManager { Name = "ads", Service = adService ?? video },
            video,
            game.waitCover);
        return new Stage(game, new Vector2(ColumnWidth, ReferenceHeight), screen);
    }

    /// <summary>Paints the application's icon: the hotel of the title picture, in its night sky.</summary>
    public static void PaintIcon(PixelBuffer target)
    {
        using var painter = new Painter(target, scale: 1);
        var whole = new Rect(0, 0, target.Width, target.Height);
        if (target.Width < SmallestDetailedIcon)
        {
            painter.DrawArtwork(TitleArt.SmallIcon(), whole, Teal);
            return;
        }

        painter.DrawArtwork(TitleArt.IconBackdrop(), whole, Teal);
        float hotel = target.Height * IconHotelHeight;
        painter.DrawArtwork(TitleArt.Hotel(stars: 5), whole with { Y = target.Height - hotel, Height = hotel }, Teal);
    }

    private static T Add<T>(Node layer, T panel) where T : Node
    {
        layer.Add(panel.Named(typeof(T).Name));
        return panel;
    }
}
