/*
 * Pins the save files: the exact text of a slot, the base file and the achievements file, what a
 * loader refuses or fills in, and what survives a restart. The tests build a state, save it,
 * sometimes edit the file on disk, then load it or call game.Restart and compare. A slot holds one
 * hotel, while the slot count and the achievements live in files of their own, so loading or
 * refusing a slot must leave those two alone. Changing the written format means changing the
 * expected texts here, and slots already on players' disks must still load.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zelmoria.Tests.Core;

public class SaveTests : HotelTest
{
    private string AchievementsPath => Path.Combine(game.Files.Folder, "hotel_chengjiu.xml");

    private static ChengJiuInfo FirstMillion => Achievements.GetChengJiuInfo(ChengJiuType.ChengJiuType_diyitongjin_100)!;

    [Fact]
    public void ASlotIsWrittenToTheByteInAnyCulture()
    {
        // The values are picked for their formatting: a negative reputation, an ability with more
        // digits than are kept (45.678912 is written as 45.67891), and four kinds of event that
        // each write different attributes.
        game.Prepare(file => file.Reputation(-5)
            .Staff(DepType_xingzheng, 1, ("ability", 45.678912))
            .Applicants(ZhaoPingType_xuexiao, DepType_caiwu, 1)
            .Queue(new XingZhengBuEvent(38), new YanChangHuiEvent(3, 5), new PelmoraEvent(33), new PayoffEvent(30)));
        // Only the save runs under the foreign culture, whose number and date formats must not
        // reach the file.
        using (new ForeignCulture())
        {
            Hotel.SaveFile(1);
        }

        static string Dep(int type, int isOpen, string people = "") =>
            $"<dep type=\"{type}\" isopen=\"{isOpen}\" pay=\"0\" income=\"0\" level=\"1\" upgradetime=\"0\">\n<peoplelist>\n{people}\n</peoplelist>\n</dep>";
        // A room type with no rooms is written as closed, since Math.Sign gives 0 for 0 and 1 for
        // 10. Select passes the index as the second argument, so the place in the list of counts
        // becomes the type, 0 to 8.
        static string Room(int count, int type) =>
            $"<room type=\"{type}\" isopen=\"{Math.Sign(count)}\" pay=\"0\" income=\"0\" level=\"1\" roomcount=\"{count}\" upgradetime=\"0\" expandtime=\"0\" "
            + $"expandcount=\"0\" >\n   <useroomrate>{string.Join(',', new int[30])}</useroomrate>\n</room>";
        // The order is part of the format under test: departments come as 0, 1, 3, 4 and then the
        // closed 2, 5, 6, recruitment channels as 1, 0, 2, and events in the order they were
        // queued.
        string[] expected =
        [
            "<tobrin  官方QQ群=\"\" 郑重声明=\"为了避免存档失效，请勿随意修改存档\" version=\"1\" hotelname=\"海景\" hotelLvl=\"1\" money=\"400000\" "
            + $"shengwang=\"-5\" gameday=\"1\" time=\"2026-02-03 15:04:06\" time2=\"{game.Clock.GetUtcNow().ToFileTime()}\"  "
            + "carinfo=\"00000000000000000000\" shataninfo=\"00000000000000000000\"  jiasuindex=\"0\" jiasuday=\"100\">",
            "<deplist>",
            Dep(0, 1, "\n<people jobnumber=\"1001\" surname=\"422\" name=\"137\" sex=\"0\" age=\"30\"  birthday=\"284\" deptype=\"0\" xueli=\"2\" "
                + "zhaopintype=\"0\" basewages=\"3000\" upgradewages=\"0\"  jianlitime=\"1\" jianlitouttime=\"20\" entrytime=\"1\" ability=\"45.67891\"  "
                + "loyal=\"100\" growthwages=\"0\"></people>"),
            Dep(1, 1), Dep(3, 1), Dep(4, 1), Dep(2, 0), Dep(5, 0), Dep(6, 0),
            "</deplist>\n<roomlist>",
            .. new[] { 10, 10, 5, 10, 0, 0, 0, 0, 0 }.Select(Room),
            "</roomlist>\n<zhaopinlist zhaopinset=\"1111111111\" >",
            "<zhapin type=\"1\" time=\"0\">\n<peoplelist>\n",
            "    <people jobnumber=\"0\" surname=\"429\" name=\"150\" sex=\"0\" age=\"30\"  birthday=\"285\" deptype=\"1\" xueli=\"2\" zhaopintype=\"1\" "
            + "basewages=\"3000\" upgradewages=\"0\"  jianlitime=\"1\" jianlitouttime=\"20\" entrytime=\"1\" ability=\"50\"  loyal=\"100\" growthwages=\"0\"></people>",
            "</peoplelist>\n</zhapin>",
            "<zhapin type=\"0\" time=\"0\">\n<peoplelist>\n\n</peoplelist>\n</zhapin>",
            "<zhapin type=\"2\" time=\"0\">\n<peoplelist>\n\n</peoplelist>\n</zhapin>",
            "</zhaopinlist>\n<gameeventlist> \n",
            "<event type=\"13\" beginday=\"38\" endday=\"-1\" stepday=\"0\" curlvl=\"0\" coolday=\"0\" isfirstjg=\"1\" /> ",
            "<event type=\"10\" beginday=\"3\" endday=\"5\" stepday=\"0\" mingxin=\"\" /> ",
            "<event type=\"17\" beginday=\"33\" endday=\"-1\" stepday=\"0\" comesize=\"0\" helpcount=\"0\"  /> ",
            "<event type=\"1\" beginday=\"30\" endday=\"30\" stepday=\"0\"  /> ",
            "</gameeventlist>\n<tail/>\n</tobrin>",
        ];
        Assert.Equal(string.Join('\n', expected), Bytes(Path.Combine(game.Files.Folder, "hotel_1.xml")));
    }

    [Fact]
    public void TheBaseAndAchievementsFilesAreWrittenToTheByteInAnyCulture()
    {
        // Stays in force to the end of the method, so all the writes below happen under it.
        using var culture = new ForeignCulture();
        Hotel.AddFileCount();
        Achievements.AddPlayAdsCD();
        // No Save follows: the settlement that finds the achievement finished writes the file
        // itself, along with the cooldown of 60 set just before.
        EarnFirstMillion();
        Assert.Equal("<tobrin filecount=\"3\">\n\n<tail/></tobrin>", Bytes(Path.Combine(game.Files.Folder, "hotelbase.xml")));
        Assert.Equal(
            "<tobrin  官方QQ群=\"\" 郑重声明=\"为了避免成就存档失效，请勿随意修改存档\">\n"
            + "<chengjiulist pochan=\"0\" qinglvrz=\"0\" xiaozhaoyg=\"0\" playads=\"0\" dajie=\"0\" feiqiu=\"0\" ouhuang=\"0\" shaizi=\"0\"  "
            + "lasttime=\"2026-02-03 15:04:06\" adsspace=\"60\" > \n\n<chengjiu type=\"27\" isfinish=\"1\" isget=\"0\" />\n</chengjiulist>\n\n<tail/>\n</tobrin>",
            Bytes(AchievementsPath));
    }

    [Fact]
    public void AGameThatHasRunForMonthsComesBackTheSameInANewProcess()
    {
        game.Prepare(file => Hotels.Thriving(file.Speed(index: 1, days: 7).OwnEverything()));
        Hotel.BeginZhaoPin(ZhaoPingType_xuexiao, 5);
        Hotel.ZhaoPinManager.SetZhaoPinDep(DepType_caiwu, false);
        // Quotes, angle brackets and the ampersand need escaping in an attribute. So does the tab,
        // which an XML reader would otherwise turn into a space, and the emoji takes two chars in
        // a string.
        Hotel.HotleName = "\"<A&B>'\t🏨";
        game.RunToDay(925);
        string before = game.Snapshot();
        // Job numbers must go on from the highest in use after loading. Starting over would give
        // two people the same number.
        int highest = Hotel.Departments.SelectMany(department => department.People).Max(person => person.JobNumber);
        Hotel.SaveFile(1);

        game.Restart();
        // Set after the save, so the file is written under one culture and read under another.
        using var culture = new ForeignCulture();
        Game.Instance.LoadGame(1);
        Assert.Equal(before, game.Snapshot());
        Assert.Equal(("\"<A&B>'\t🏨", highest + 1), (Hotel.HotleName, Hotel.GeneralJobNum()));
    }

    /// <summary>
    /// Each row breaks one rule of a slot: well-formed XML without a DOCTYPE, required attributes
    /// and elements, values in range, no duplicates. A pattern that matches nothing leaves the slot
    /// intact, so it loads and the test fails; the patterns therefore depend on what
    /// Hotels.Thriving contains. An attribute that may be absent, such as carinfo, is still refused
    /// when present but empty.
    /// </summary>
    [Theory]
    [InlineData("</tobrin>", "")]
    [InlineData("^", "<!DOCTYPE tobrin [<!ENTITY x SYSTEM \"file:///etc/hostname\">]>")]
    [InlineData(" money=\"\\d+\"", "")]
    [InlineData("gameday=\"\\d+\"", "gameday=\"0\"")]
    [InlineData("gameday=\"\\d+\"", "gameday=\"400000000\"")]
    [InlineData("hotelLvl=\"2\"", "hotelLvl=\"-30\"")]
    [InlineData("jiasuindex=\"0\"", "jiasuindex=\"4\"")]
    [InlineData("carinfo=\"0+\"", "carinfo=\"\"")]
    [InlineData("zhaopinset=\"1+\"", "zhaopinset=\"\"")]
    [InlineData("<gameeventlist>.*</gameeventlist>", "")]
    [InlineData("<room type=\"8\".*?</room>", "")]
    [InlineData("<dep type=\"5\".*?</dep>", "")]
    [InlineData("<zhapin type=\"2\".*?</zhapin>", "")]
    [InlineData("<room type=\"8\".*?</room>", "$0$0")]
    [InlineData("roomcount=\"25\"", "roomcount=\"-1\"")]
    [InlineData("ability=\"50\"", "ability=\"NaN\"")]
    [InlineData("xueli=\"2\"", "xueli=\"5\"")]
    [InlineData("zhaopintype=\"2\"", "zhaopintype=\"1\"")]
    [InlineData("<useroomrate>[^<]*", "<useroomrate>")]
    [InlineData("<event type=\"1\"", "<event type=\"7\"")]
    public void ADamagedSlotIsRefusedAndTheRunningGameStaysAsItWas(string pattern, string replacement)
    {
        game.Prepare(Hotels.Thriving);
        SaveAndEdit(pattern, replacement);
        // The running game moves away from the slot by its name, two days and a robbery count, so
        // that even a partly applied load would show in the comparison.
        Hotel.HotleName = "现在的";
        game.RunToDay(Hotel.Day + 2);
        Achievements.AddDaJieCount();
        string before = game.Snapshot();

        Game.Instance.LoadGame(1);
        Assert.Equal(("存档已损坏，无法读取", before, 1), (game.Toast, game.Snapshot(), Achievements.GetDaJieCount()));
    }

    [Fact]
    public void WhatIsOptionalMayBeMissingAndTheNameIsFiltered()
    {
        game.Prepare(file => Hotels.Thriving(file.OwnEverything().Speed(index: 2, days: 3)));
        Hotel.HotleName = "傻逼山";
        // Cuts the optional attributes, the last department, and trailing zeros from lists, so
        // that "5,0,0" before a tag becomes "5". The days of the speed-up stay in the file, yet
        // without jiasuindex they are dropped too: 3 were set and 100 comes back. The missing
        // department returns as a closed one.
        SaveAndEdit(" (carinfo|jiasuindex|growthwages|zhaopinset|mingxin)=\"[^\"]*\"|<dep type=\"6\".*?</dep>|(,0)+(?=<)", "");
        Assert.True(Hotel.OpenFile(1));
        Assert.Equal(
            ("**山", 0, 100, 1),
            (Hotel.HotleName, Hotel.GetTotalCarSize(), Hotel.GetHotelInfo().GetJiaSuDay(), Hotel.GetHotelInfo().GetSpeed()));
        Assert.Equal((DepType_baoan, false), (Hotel.Departments[^1].DepType, Hotel.Departments[^1].IsOpen));
    }

    [Fact]
    public void AnEventThatIsDoneIsNotSaved()
    {
        game.Prepare(file => file.Day(5).Queue(new YuYueEvent(5)));
        Hotel.GameEventM.UpdateEvent(5);
        game.Dismiss();
        Assert.Equal("<gameeventlist> \n\n</gameeventlist>", Hotel.SaveGameEventInfo());
    }

    [Fact]
    public void AFailedAutosaveIsReportedAndPlayGoesOn()
    {
        game.Files.IsReadOnly = true;
        game.RunToDay(2);
        Assert.Equal("存档失败，请检查磁盘空间和权限", game.Toast);
    }

    [Fact]
    public void DamagedBaseAndAchievementsFilesAreKeptAsideAndWhatIsInMemoryStays()
    {
        EarnFirstMillion();
        Achievements.AddDaJieCount();
        // Well-formed, but without the other counts and the tail, so it is damaged. Its pochan of
        // 9 must not be taken over, while the finished achievement and the robbery in memory must
        // reach the disk before the restart below.
        File.WriteAllText(AchievementsPath, "<tobrin><chengjiulist pochan=\"9\"/></tobrin>");
        Game.Instance.BackToMainUI();
        game.NewGame();
        File.WriteAllText(Hotel.GetTotalDataPath(), "rubbish");
        game.Restart();

        Assert.Equal(
            (true, 1, 0, 2),
            (FirstMillion.IsFinish, Achievements.GetDaJieCount(), Achievements.GetPoChanCount(), Hotel.GetFileCount()));
        Assert.Contains("pochan=\"9\"", File.ReadAllText(AchievementsPath + ".damaged"));
        Assert.Equal("rubbish", File.ReadAllText(Hotel.GetTotalDataPath() + ".damaged"));
    }

    [Fact]
    public void AchievementsSurviveAVideoOnTheTitleMenuAndAreNotRewrittenUnchanged()
    {
        EarnFirstMillion();
        // A settlement that finds nothing new must not touch the disk, so the count of writes
        // stays the same.
        int writes = game.Files.Writes;
        Achievements.DailySettlement(1);
        Assert.Equal(writes, game.Files.Writes);

        Game.Instance.BackToMainUI();
        // Nothing calls Save between this and the restart, so counting a video has to store the
        // count by itself, even with no hotel open.
        Achievements.AddPalyAdsCount();
        game.Restart();
        Assert.Equal((true, 1, 0), (FirstMillion.IsFinish, Achievements.GetPlayAdsCount(), Achievements.GetAdsCD()));
    }

    [Fact]
    public void TheCooldownGrowsWithEachVideoAndRunsOnWhileTheGameIsClosed()
    {
        // The calls build on each other: each video adds 60 seconds to the cooldown until it stays
        // at 300.
        Assert.All([60, 120, 180, 240, 300, 300], seconds =>
        {
            Achievements.AddPlayAdsCD();
            Assert.Equal(seconds, Achievements.GetAdsCD());
        });
        Achievements.Save();
        // The clock moves between the save and the restart, so the time passed has to come from
        // the lasttime in the file.
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        game.Restart();
        Assert.Equal(199, Achievements.GetAdsCD());
    }

    /// <summary>
    /// Decodes the raw bytes, because File.ReadAllText would swallow a byte order mark and so hide
    /// a change in the encoding.
    /// </summary>
    private static string Bytes(string path) => Encoding.UTF8.GetString(File.ReadAllBytes(path));

    private static void EarnFirstMillion()
    {
        // A new hotel has 400,000, so this makes exactly one million. The settlement is what
        // notices it, not the payment.
        Hotel.AddMoney(600_000);
        Achievements.DailySettlement(1);
    }

    private static void SaveAndEdit(string pattern, string replacement)
    {
        Hotel.SaveFile(1);
        string text = File.ReadAllText(Hotel.GetFilePath(1));
        // Singleline lets the dot match line breaks, which patterns spanning a whole element need.
        // All matches are replaced, not just the first. The slot must be fully on disk when
        // SaveFile returns, as it is read straight back.
        File.WriteAllText(Hotel.GetFilePath(1), Regex.Replace(text, pattern, replacement, RegexOptions.Singleline));
    }
}
