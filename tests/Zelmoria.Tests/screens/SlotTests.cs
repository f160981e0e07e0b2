/*
 * Tests the save slots, the ways out of the game, and the settings that hang on them. Slots sums
 * up each row as its mark and the markers it shows, and ClickSlot presses a control of the row
 * with a given index, where 0 is the automatic save. Several tests damage files on disk or make
 * them read-only, and then restart the game to see what was really stored. Messages about failed
 * writes are read after a frame has run.
 */
using System.Runtime.InteropServices;

namespace Zelmoria.Tests.Screens;

public class SlotTests : HotelTest
{
    private const string List = "SaveFileUI/Scroll View";

    /// <summary>
    /// The order here is the order in which Slots lists the markers of a row.
    /// </summary>
    private static readonly string[] Markers = ["new", "empty", "damaged", "unlock"];

    /// <summary>Each row's mark, with the names of the markers that it shows.</summary>
    private string[] Slots =>
    [
        .. game.Rows(List).Select(row =>
            string.Join(' ', Markers.Where(name => row.Find(name).Active).Prepend(row.Find<Label>("Image/biaoji").Text))),
    ];

    [Fact]
    public void SlotsAreSavedOverwrittenLoadedAndDeleted()
    {
        game.Click("存档");
        Assert.Equal(["Auto empty", "1 empty", "2 unlock"], Slots);
        // An empty slot is saved to without a question. The slot saved last carries "new", so it
        // moves from 1 to Auto.
        ClickSlot(1);
        ClickSlot(0);
        Assert.Equal(["Auto new", "1", "2 unlock"], Slots);

        game.Frames(1);
        // Makes the two saves differ, 400,001 in slot 1 and 400,000 in Auto, so that the load at
        // the end shows which one was read.
        Hotel.AddMoney(1);
        ClickSlot(1);
        Assert.Equal("是否覆盖「1号」存档 ？", game.DialogText);
        game.Click(TextId.Overwrite);
        Assert.Equal(["Auto", "1 new", "2 unlock"], Slots);
        ClickSlot(0, "del");
        Assert.StartsWith("是否删除 自动 存档 ？\n", game.DialogText, StringComparison.Ordinal);
        // Closing the question keeps the automatic save. Slot 1 is then deleted for good, and
        // "new" falls back to Auto.
        game.ClickPath("PopBox/plane/close");
        ClickSlot(1, "del");
        game.Click("确  定", "返回", "读档");
        Assert.Equal(["Auto new", "1 empty", "2 unlock"], Slots);

        // An empty slot cannot be loaded: the click opens nothing that would stand in the way of
        // the next one.
        ClickSlot(1);
        ClickSlot(0);
        game.Click(TextId.Load);
        Assert.Equal((400_000, false), (Hotel.HotelMoney, Game.Instance.IsClockHeld));
    }

    [Fact]
    public void ADamagedSlotIsMarkedRefusedAndCanBeReplaced()
    {
        Hotel.SaveFile(1);
        // Broken off in the middle of an attribute, so it cannot be read as XML.
        File.WriteAllText(Hotel.GetFilePath(0), "<tobrin hotelLvl=");
        game.Click("读档");
        Assert.Equal(["Auto damaged", "1 new", "2 unlock"], Slots);
        ClickSlot(0);
        game.Click(TextId.Load);
        Assert.Equal(LgManager.SaveDamaged, game.Toast);

        game.Click("返回", "存档");
        ClickSlot(0);
        game.Click(TextId.Overwrite);
        Assert.Equal("Auto new", Slots[0]);
    }

    [Fact]
    public void AVideoUnlocksASlotForGoodUpToTwenty()
    {
        game.Click("存档");
        // Clicks by position, so the click goes to whatever lies on top there. On the last row
        // that is the offer to unlock.
        game.ClickAt(game.PixelOf(game.Rows(List)[2].Find("del")));
        game.Click(TextId.Ok);
        game.WatchVideo();
        Assert.Equal(["Auto empty", "1 empty", "2 empty", "3 unlock"], Slots);
        game.Restart();
        // The automatic save counts too: slots 0, 1 and 2 make three.
        Assert.Equal(3, Hotel.GetFileCount());

        // A count above the limit is cut to twenty. The last slot is then 19, and no row offers
        // another unlock.
        File.WriteAllText(Hotel.GetTotalDataPath(), "<tobrin filecount=\"25\"/>");
        game.Restart();
        game.Click("读取存档");
        game.Wheel(game.Find<Node>(List), -100);
        Assert.Equal("19 empty", Slots[^1]);
    }

    [Fact]
    public void ABaseFileThatIsDamagedOrLostHidesNoSlotThatHoldsAHotel()
    {
        Hotel.SaveFile(4);
        File.WriteAllText(Hotel.GetTotalDataPath(), "<tobrin filecount=");
        game.Restart();
        // With the count unreadable, the highest slot file decides: slot 4 needs five slots.
        Assert.Equal(5, Hotel.GetFileCount());

        // The count is written with the next save, so that it no longer rests on the slot files alone.
        game.NewGame();
        Hotel.SaveFile(1);
        Assert.Contains("filecount=\"5\"", File.ReadAllText(Hotel.GetTotalDataPath()), StringComparison.Ordinal);
        File.Delete(Hotel.GetFilePath(4));
        game.Restart();
        Assert.Equal(5, Hotel.GetFileCount());
    }

    [Fact]
    public void AnUnlockWhoseWriteFailedIsWrittenWithTheNextSaveAndToldInItsOwnWords()
    {
        // The unlock holds in memory at once, but its write fails, and the toast names the lost
        // slot count before the general failure.
        game.Files.IsReadOnly = true;
        game.Click("存档");
        game.ClickAt(game.PixelOf(game.Rows(List)[2].Find("del")));
        game.Click(TextId.Ok);
        game.WatchVideo();
        game.Frames(1);
        Assert.Equal(($"{LgManager.SlotCountNotSaved}\n{LgManager.SaveFailed}", 3), (game.Toast, Hotel.GetFileCount()));

        game.Files.IsReadOnly = false;
        // Saving a hotel writes the waiting count as well. The restart proves it, since it reads
        // the count from disk.
        Hotel.SaveFile(1);
        game.Restart();
        Assert.Equal(3, Hotel.GetFileCount());
    }

    [Fact]
    public void AFailedDeleteIsReported()
    {
        // The save has to come before the files turn read-only, or there would be nothing to
        // delete.
        Hotel.SaveFile(1);
        game.Files.IsReadOnly = true;
        game.Click("存档");
        ClickSlot(1, "del");
        game.Click(TextId.Ok);
        game.Frames(1);
        Assert.Equal((LgManager.DeleteFailed, "1 new"), (game.Toast, Slots[1]));
    }

    [Theory]
    [InlineData(TextId.SaveAndReturn)]
    [InlineData(TextId.SaveAndQuit)]
    public void TheGameIsLeftOnlyOnceItIsSaved(TextId exit)
    {
        bool HasLeft() => exit == TextId.SaveAndQuit ? game.Application.HasQuit : game.IsOnTitleMenu;
        game.Click("设置", exit.Text());
        // Closing the question neither saves nor leaves, as the count of zero writes below
        // confirms.
        game.ClickPath("PopBox/plane/close");
        game.Files.IsReadOnly = true;
        // The save fails, so the player stays in the game and can try again with the same button.
        game.Click(exit, TextId.Ok);
        game.Frames(1);
        Assert.Equal((LgManager.SaveFailed, false, 0), (game.Toast, HasLeft(), game.Files.Writes));

        game.Files.IsReadOnly = false;
        game.Click(exit, TextId.Ok);
        Assert.Equal((true, 2), (HasLeft(), game.Files.Writes));
    }

    [Fact]
    public void TheVersionNamesTheSystemThatTheGameRunsOn()
    {
        (OSPlatform Platform, string Name)[] systems =
            [(OSPlatform.Windows, "Windows"), (OSPlatform.OSX, "macOS"), (OSPlatform.Linux, "Linux")];
        // Single throws unless exactly one of the three systems matches.
        string system = systems.Single(system => RuntimeInformation.IsOSPlatform(system.Platform)).Name;
        game.Click("设置");
        Assert.Equal($"{system} v7.3", game.TextAt("SetUI/version/Text"));
    }

    [Fact]
    public void WithoutACommunityGroupNeitherTheSettingsNorTheVerdictInviteToOne()
    {
        game.Click("设置");
        // Opened directly, so the verdict uses the untouched hotel: its first name and its first
        // day.
        Game.Instance.PoChanUI.Show();
        string verdict = "《海景酒店》因不能清偿到期债务，且资产不足以清偿全部债务，\n于1年1月1日向 Tobrin 法院提出破产申请；\n Tobrin法院当庭宣布《海景酒店》破产。";
        Assert.Equal((TextId.MoreSettingsSoon.Text(), verdict), (game.TextAt("SetUI/des"), game.TextAt("PoChanUI/plane/des")));
    }

    [Fact]
    public void TheFastestSpeedsNeedDaysWhichAVideoBrings()
    {
        const string Fastest = "JiaSuSet/plane/Panel2/Panel2/Toggle1";
        game.Prepare(file => file.Speed(index: 0, days: 0)).Click("加速");
        game.ClickPath(Fastest);
        // With no days left the toggle must spring back, not just show the toast.
        Assert.Equal(("超级加速已经耗尽～", false), (game.Toast, game.Find<Toggle>(Fastest).IsOn));

        game.Click(TextId.GetByVideo);
        game.WatchVideo();
        game.ClickPath(Fastest);
        game.Click(TextId.Ok);
        // The video brings 500 days and makes x5 available, but does not raise the count that
        // GetPlayAdsCount returns.
        Assert.Equal(
            ("超级加速天数：500天", "x5", 0),
            (game.TextAt("JiaSuSet/plane/days"), game.TextAt("FuncUI/top/speed"), Achievements.GetPlayAdsCount()));
    }

    /// <summary>
    /// Goes by the index in the row's data, not by its place on the screen. The control is the card
    /// itself unless "del" is asked for.
    /// </summary>
    private void ClickSlot(int index, string control = "card") => game.ClickRow(List, slot => ((FileInfo)slot).Index == index, control);
}
