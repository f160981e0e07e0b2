/*
 * Checks what happens to achievements, the slot count and slots when their files exist but a read
 * fails. The tests put progress on disk, make reads fail with FailReads, restart so that the game
 * begins without that knowledge, and then earn more. Once a read succeeds, the new progress must
 * be joined with the old and written; until then the file must stay as it is. A last restart shows
 * what really reached the disk, since the values in memory alone would prove nothing. FailReads
 * with a number fails that many reads, without one it goes on failing, and with 0 it ends the
 * failures.
 */
namespace Zelmoria.Tests.Core;

/// <summary>A file that is there but cannot be read just now is not damage: nothing in it is lost, and nothing is paid twice.</summary>
public class UnreadableFileTests : HotelTest
{
    private const string AchievementsFile = "hotel_chengjiu.xml";
    private const string BaseFile = "hotelbase.xml";

    private static ChengJiuInfo FirstMillion => Achievements.GetChengJiuInfo(ChengJiuType.ChengJiuType_diyitongjin_100)!;

    /// <summary>
    /// Reads the disk directly and not through game.Files, so it works while the game's own reads
    /// are made to fail.
    /// </summary>
    private string[] Texts => [.. new[] { AchievementsFile, BaseFile }.Select(name => File.ReadAllText(Path.Combine(game.Files.Folder, name)))];

    /// <summary>A claimed achievement, a robbery and four slots, all on disk.</summary>
    private void Earn()
    {
        // With the 400,000 of a new hotel this makes the million, which the settlement marks as
        // finished. The click on its row then claims the reward, so that a later test can see
        // whether it could be claimed twice.
        Hotel.AddMoney(600_000);
        Achievements.DailySettlement(1);
        game.Click("成就");
        game.ClickRow("ChengJiuUI/list", record => record == FirstMillion);
        Achievements.AddDaJieCount();
        Achievements.Save();
        // A new game has two slots, so two more make four.
        Hotel.AddFileCount();
        Hotel.AddFileCount();
    }

    [Fact]
    public void FilesThatFailOnceAtStartAreReadAgainBeforeAWriteAndWhatCameMeanwhileIsAdded()
    {
        Earn();
        game.Files.FailReads(AchievementsFile, times: 1);
        game.Files.FailReads(BaseFile, times: 1);
        game.Restart();
        // After the failed reads the game runs on the values of a fresh start, although the disk
        // holds a claimed achievement, one robbery and four slots.
        Assert.Equal((false, 0, 2), (FirstMillion.IsFinish, Achievements.GetDaJieCount(), Hotel.GetFileCount()));

        game.NewGame();
        Achievements.AddDaJieCount();
        Hotel.AddMoney(600_000);
        Achievements.DailySettlement(1);
        Hotel.AddFileCount();
        // Both sides count: one robbery on disk and one new make 2, and four slots and one bought
        // make 5. IsGet comes from the file, so finishing the same achievement again does not open
        // its reward a second time.
        Assert.Equal((true, true, 2, 5), (FirstMillion.IsFinish, FirstMillion.IsGet, Achievements.GetDaJieCount(), Hotel.GetFileCount()));

        game.Restart();
        Assert.Equal((true, true, 2, 5), (FirstMillion.IsFinish, FirstMillion.IsGet, Achievements.GetDaJieCount(), Hotel.GetFileCount()));
        // A failed read must not be taken for damage, which would set the file aside.
        Assert.Empty(Directory.GetFiles(game.Files.Folder, "*.damaged*"));
    }

    [Fact]
    public void FilesThatKeepFailingAreNeverWrittenOverAndNoRewardIsPaidAgainstThem()
    {
        Earn();
        string[] before = Texts;
        game.Files.FailReads(AchievementsFile);
        game.Files.FailReads(BaseFile);
        game.Restart();
        game.NewGame();

        Hotel.AddMoney(600_000);
        Achievements.DailySettlement(1);
        Hotel.AddFileCount();
        game.Frames(1);
        // Two failures from the same frame share one toast, a line each, so neither hides the
        // other.
        Assert.Equal($"{LgManager.AchievementsNotSaved}\n{LgManager.SlotCountNotSaved}", game.Toast);

        game.Click("成就");
        game.ClickRow("ChengJiuUI/list", record => record == FirstMillion);
        // The reward is refused while the file is unreadable, because it may already have been
        // claimed there. The reputation stays at 100 and the achievement unclaimed.
        Assert.Equal((LgManager.AchievementsUnreadable, 100, false), (game.Toast, Hotel.HotelShengWang, FirstMillion.IsGet));
        Assert.Equal(before, Texts);
        Assert.Empty(Directory.GetFiles(game.Files.Folder, "*.damaged*"));
    }

    [Fact]
    public void ASlotThatCannotBeReadIsListedSoAndRefusedUntilItCanBe()
    {
        Hotel.SaveFile(1);
        // One failure is for drawing the list and one for the first attempt to load. The second
        // attempt then reads the slot.
        game.Files.FailReads("hotel_1.xml", times: 2);
        game.Click("读档");
        ScroViewCell row = game.Row("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1);
        Assert.Equal((true, false), (row.Find("unreadable").IsVisible, row.Find("damaged").IsVisible));

        game.ClickRow("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1);
        game.Click(TextId.Load);
        // The list stays open after the refusal, so the player can try again from there.
        Assert.Equal((LgManager.SaveUnreadable, true), (game.Toast, game.IsShowing("SaveFileUI")));

        game.ClickRow("SaveFileUI/Scroll View", slot => ((FileInfo)slot).Index == 1);
        game.Click(TextId.Load);
        Assert.False(game.IsShowing("SaveFileUI"));
    }

    [Fact]
    public void WhatIsEarnedWhileTheAchievementsCannotBeReadOutlivesFindingThemDamaged()
    {
        // A function and not a variable, so that the achievement is looked up again after the
        // restart.
        static ChengJiuInfo SmallGoal() => Achievements.GetChengJiuInfo(ChengJiuType.ChengJiuType_xiaomubiao)!;
        Earn();
        game.Files.FailReads(AchievementsFile, times: 2);
        game.Restart();
        game.NewGame();
        // Cut off in the middle of a tag. Once the two failures are used up, the next read
        // succeeds and finds real damage instead of the old progress.
        File.WriteAllText(Path.Combine(game.Files.Folder, AchievementsFile), "<tobrin><chengjiulist");

        Achievements.AddDaJieCount();
        Hotel.AddMoney(100_000_000);
        Achievements.DailySettlement(1);
        Assert.True(SmallGoal().IsFinish);
        game.Restart();
        // The robbery count is 1 and not 2: the earlier one was in the damaged file, which is set
        // aside once, and only what was earned since is written.
        Assert.Equal((true, 1), (SmallGoal().IsFinish, Achievements.GetDaJieCount()));
        Assert.Single(Directory.GetFiles(game.Files.Folder, "*.damaged*"));
    }

    [Fact]
    public void ABaseFileThatFailsOnceAtStartIsReadAgainForTheSlotList()
    {
        Earn();
        game.Files.FailReads(BaseFile, times: 1);
        game.Restart();
        game.Click("读取存档");
        // Four slots have the indices 0 to 3, and the fifth row is the next one to unlock. Without
        // the second read the count would still be 2 and the list shorter.
        Assert.Equal(
            [0, 1, 2, 3, 4],
            game.Rows("SaveFileUI/Scroll View").Select(row => ((FileInfo)row.CellData!).Index));
        Assert.Equal(4, Hotel.GetFileCount());
    }

    [Fact]
    public void ASlotUnlockedWhileTheBaseFileCannotBeReadIsKeptOnceItCanBe()
    {
        Hotel.AddFileCount();
        // The start uses up one failure and the purchase below the other, so opening the slot list
        // is the first read that works.
        game.Files.FailReads(BaseFile, times: 2);
        game.Restart();
        game.NewGame();
        Hotel.AddFileCount();
        game.Frames(1);
        Assert.Equal((LgManager.SlotCountNotSaved, 3), (game.Toast, Hotel.GetFileCount()));

        game.Click("存档");
        // The file's three slots and the one bought make four, plus the row to unlock. Until this
        // read the game knew only of 2 + 1 = 3.
        Assert.Equal([0, 1, 2, 3, 4], game.Rows("SaveFileUI/Scroll View").Select(row => ((FileInfo)row.CellData!).Index));
        Hotel.SaveFile(GameDataManager.AutosaveSlot);
        game.Restart();
        Assert.Equal(4, Hotel.GetFileCount());
    }

    [Fact]
    public void ASlotBoughtWhileTheBaseFileCannotBeReadIsKeptByTheNextSaveOfAnySlot()
    {
        Hotel.AddFileCount();
        game.Files.FailReads(BaseFile);
        game.Restart();
        game.NewGame();
        game.Click("存档");
        Hotel.AddFileCount();
        game.Frames(1);
        Assert.Equal(LgManager.SlotCountNotSaved, game.Toast);

        // Readable again, with no slot list drawn since: the save itself must find that out.
        game.Files.FailReads(BaseFile, times: 0);
        Hotel.SaveFile(1);
        game.Restart();
        Assert.Equal(4, Hotel.GetFileCount());
    }

    [Theory]
    [InlineData("the slot list")]
    [InlineData("closing")]
    public void ASlotBoughtWhileTheBaseFileCannotBeReadIsNotedAsSoonAsItCanBeWithoutASave(string what)
    {
        Hotel.AddFileCount();
        game.Files.FailReads(BaseFile);
        game.Restart();
        game.NewGame();
        game.Click("存档");
        // The row to unlock says that the count is not known, as the number shown may be too low.
        Assert.True(game.Row("SaveFileUI/Scroll View", slot => !((FileInfo)slot).isUnLock).Find("unlock/countUnknown").IsVisible);
        // The last row is the one still locked. It is bought the way a player does it, through the
        // dialog and the video.
        game.ClickAt(game.PixelOf(game.Rows("SaveFileUI/Scroll View")[^1].Find("unlock")));
        game.Click(TextId.Ok);
        game.WatchVideo();

        game.Files.FailReads(BaseFile, times: 0);
        // Neither branch saves a slot: closing, or drawing the list again, has to write the count
        // by itself.
        if (what == "closing")
        {
            Game.Instance.Close("log.txt", _ => { });
            game.Frames(1);
        }
        else
        {
            game.ClickPath("SaveFileUI/back");
            game.Click("存档");
            Assert.False(game.Row("SaveFileUI/Scroll View", slot => !((FileInfo)slot).isUnLock).Find("unlock/countUnknown").IsVisible);
        }

        game.Restart();
        Assert.Equal(4, Hotel.GetFileCount());
    }

    [Fact]
    public void ASlotBoughtWhileTheBaseFileCannotBeReadIsKeptWhenTheFileHoldsFewerSlotsThanTheFolder()
    {
        foreach (int index in Enumerable.Range(0, 4))
        {
            Hotel.SaveFile(index);
        }

        // The file claims two slots while the folder holds four, so the count has two sources that
        // disagree.
        File.WriteAllText(Path.Combine(game.Files.Folder, BaseFile), "<tobrin filecount=\"2\">\n\n<tail/></tobrin>");
        game.Files.FailReads(BaseFile);
        game.Restart();
        game.NewGame();
        Hotel.AddFileCount();
        // The four slots found in the folder and the one bought. The file cannot be asked yet.
        Assert.Equal(5, Hotel.GetFileCount());

        game.Files.FailReads(BaseFile, times: 0);
        game.Click("存档");
        // Adding the purchase to the file's figure would give 2 + 1 = 3 and lose slots that are in
        // use. The higher count has to win and be written.
        Assert.Equal(5, Hotel.GetFileCount());
        game.Restart();
        Assert.Equal(5, Hotel.GetFileCount());
    }

    /// <summary>A count that could not be noted, told as the window closes, is no longer told once closing has noted it.</summary>
    [Theory]
    [InlineData("the slot list")]
    [InlineData("closing")]
    public void TheWindowClosesWithoutANoticeOnceTheSlotCountThatWasNotSavedIs(string notes)
    {
        Hotel.AddFileCount();
        game.Files.FailReads(BaseFile);
        game.Restart();
        game.NewGame();
        Hotel.AddFileCount();
        game.Frames(1);
        Assert.Equal(LgManager.SlotCountNotSaved, game.Toast);

        game.Files.FailReads(BaseFile, times: 0);
        // In the first case the list has noted the count before the window closes. In the other,
        // Close has to do it before it decides whether there is anything left to tell.
        if (notes == "the slot list")
        {
            game.Click("存档");
        }

        var closings = new List<string?>();
        Game.Instance.Close("log.txt", closings.Add);
        game.Frames(1);
        Assert.Equal([null], closings);
        game.Restart();
        Assert.Equal(4, Hotel.GetFileCount());
    }

    /// <summary>
    /// A folder where the base file should be can be neither read nor written. The count is raised to the slots that hold a
    /// file all the same, and a failure to note that is no news to the player; a bought slot that cannot be noted is.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, LgManager.SlotCountNotSaved)]
    public void OnlyABoughtSlotThatCannotBeNotedIsTold(bool buys, string? told)
    {
        // A slot with index 2 needs a count of at least 3, more than the two of a new game, so
        // there is something to note even without a purchase.
        Hotel.SaveFile(2);
        // This fails reads and writes for real instead of through FailReads. CreateDirectory
        // throws if a file has that name, so nothing may have written the base file before.
        Directory.CreateDirectory(Path.Combine(game.Files.Folder, BaseFile));
        game.Restart();
        game.NewGame();
        if (buys)
        {
            Hotel.AddFileCount();
        }

        // Saving a slot tries to note the count again, which fails in both cases, but only the
        // purchase may lead to a toast.
        Hotel.SaveFile(1);
        game.Frames(1);
        Assert.Equal(told, game.Toast);

        var closings = new List<string?>();
        Game.Instance.Close("log.txt", closings.Add);
        game.Frames(1);
        // With a failure to tell, the window waits for its notice to be dismissed. Without one it
        // has closed already, and there is nothing to dismiss.
        if (told is not null)
        {
            game.Dismiss();
        }

        Assert.Equal(told, Assert.Single(closings));
    }

    [Theory]
    [InlineData(TextId.SaveAndReturn)]
    [InlineData(TextId.SaveAndQuit)]
    public void TheExitsLeaveOnceTheHotelIsSavedAndSayOnceThatTheAchievementsWereNot(TextId exit)
    {
        Earn();
        string[] before = Texts;
        game.Files.FailReads(AchievementsFile);
        game.Restart();
        game.NewGame();
        game.Click("设置", exit.Text());
        game.Click(TextId.Ok);
        // The exit does not wait for the achievements: the hotel is in slot 0 and the player is
        // out. The failure is still untold here, because no frame has run to show it.
        Assert.Equal(
            (true, true, LgManager.AchievementsNotSaved),
            (exit == TextId.SaveAndQuit ? game.Application.HasQuit : game.IsOnTitleMenu, File.Exists(Hotel.GetFilePath(0)), Game.Instance.UntoldSaveFailure));

        // The toast is collected over several frames, since it has to appear after the exit too.
        // Frames without one are left out, and what remains must be this single message.
        var toasts = new List<string?>();
        for (int frame = 0; frame < 3; frame++)
        {
            game.Frames(1);
            toasts.Add(game.Toast);
        }

        Assert.Equal([LgManager.AchievementsNotSaved], toasts.OfType<string>().Distinct());
        // Leaving must not write over the achievements that could not be read.
        Assert.Equal(before[0], Texts[0]);
    }
}
