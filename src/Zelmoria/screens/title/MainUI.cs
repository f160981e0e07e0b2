/*
 * Runs the title menu: starting a new game, opening the load list and linking to two other games.
 * The first Show also starts the ads SDK and the music. Begin opens the name box and leaves the
 * rest to BeginEvent, while Load opens the slot list in its fetching mode. Each link's address
 * depends on the platform, and a link without an address stays hidden.
 */
using static Zelmoria.Core.MyPlatformType;

namespace Zelmoria.Screens;

/// <summary>The title menu.</summary>
public sealed class MainUI : UIPanel, IUIManager
{
    private Button loadBtn = null!;

    // The links to the maker's two other games.
    private Node gameob = null!;
    private Node gameob2 = null!;

    /// <summary>
    /// True until the first Show, so that returning to the menu does not start the SDK and the
    /// music again.
    /// </summary>
    private bool isfirst = true;

    private static string FirstGamePage => Game.Instance.PlatformType switch
    {
        Platform_Tap => Settings.FirstGameOnTap,
        Platform_Ios => Settings.FirstGameOnIos,
        Platform_haouyou => Settings.FirstGameOnHaoYou,
        Platform_Portal => Settings.FirstGameOnPortal,
        _ => Settings.FirstGameElsewhere,
    };

    /// <summary>
    /// There is no case for Platform_Tap here, so it gets the SecondGameElsewhere address.
    /// </summary>
    private static string SecondGamePage => Game.Instance.PlatformType switch
    {
        Platform_Ios => Settings.SecondGameOnIos,
        Platform_haouyou => Settings.SecondGameOnHaoYou,
        Platform_Portal => Settings.SecondGameOnPortal,
        _ => Settings.SecondGameElsewhere,
    };

    public override void Init()
    {
        loadBtn = Find<Button>("load");
        gameob = Find("links/game").ShownIf(FirstGamePage.Length > 0);
        gameob2 = Find("links/game2").ShownIf(SecondGamePage.Length > 0);
    }

    public override void Show()
    {
        if (isfirst)
        {
            AdsManager.Instance.BeginInitSDK();

            // The sound switch starts on, so the music starts with the game.
            MusicManager.Instance.PlayMusic(SoundType.SoundType_bgm);
            isfirst = false;
        }

        base.Show();
        UpdateGameShow();
    }

    /// <summary>On iOS the two other games take turns, day by day.</summary>
    public void UpdateGameShow()
    {
        // Other platforms keep the visibility that Init gave the links.
        if (Game.Instance.PlatformType == Platform_Ios)
        {
            DateTimeOffset today = Device.Now;
            Log.Info($"{today.Year}-{today.Month}-{today.Day}");
            // Even days show the first game and odd days the second: the 14th gives the first, the
            // 15th the second. After a 31st the 1st is odd too, so the second game shows two days
            // running. A game without an address stays hidden even on its day.
            gameob.Active = today.Day % 2 == 0 && FirstGamePage.Length > 0;
            gameob2.Active = today.Day % 2 == 1 && SecondGamePage.Length > 0;
        }
    }

    public void Begin()
    {
        AdsManager.Instance.Ready();
        Game.Instance.InputUI.Show("");
        Game.Instance.InputUI.clickEvent = BeginEvent;
    }

    public void Load()
    {
        AdsManager.Instance.Ready();
        Game.Instance.SaveFileUI.Show(SaveType.fetchFile);
    }

    public void GameClick() => Browser.Open(FirstGamePage);

    public void GameClick2() => Browser.Open(SecondGamePage);

    private static int BeginEvent(int type, string inputStr)
    {
        // Any button but Ok closes the box without starting a game.
        if (type == InputUI.Ok)
        {
            Hotel.AddReport(TextId.HotelFounded.Text(Hotel.GetHotleName2(inputStr)));
            Game.Instance.BeginGame(inputStr);
        }

        return DialogResult.Close;
    }
}
