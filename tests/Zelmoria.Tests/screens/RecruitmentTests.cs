/*
 * Covers recruitment from the campaign to the hired person: what a channel costs, how applicants
 * are answered singly or all at once, and which departments they apply to. Applicants are mostly
 * put into the save by Prepare, with a résumé day that decides whether they have expired. Hotel,
 * the achievements and the list are then checked together, because a hire touches all three.
 */
namespace Zelmoria.Tests.Screens;

public class RecruitmentTests : HotelTest
{
    private const string List = "ZhaoPingUI/Scroll View";

    [Theory]
    [InlineData(2, TextId.OpenRecruitment, 1, 70_000, 30)]
    [InlineData(3, TextId.CampusRecruitment, 2, 162_000, 60)]
    [InlineData(3, TextId.HeadhunterRecruitment, 3, 0, 60)]
    public void ACampaignCostsByTheStarsAndCanBeLongerFromThree(int stars, TextId channel, int button, int cost, int days)
    {
        game.Prepare(file => file.Stars(stars));
        game.Click("招聘", channel.Text());
        // The box for the length appears from three stars on, and only there can "+1" be pressed,
        // which turns 30 days into 60.
        Assert.Equal((true, stars >= 3), (game.IsShowing("ZhaoPingUI/nopeople"), game.IsShowing("PopBox/plane/num")));
        game.Click(stars >= 3 ? ["+1", "确  定"] : ["确  定"]);
        Assert.Equal(
            (400_000 - cost, $"( 还剩{days}天 )\n( 0/{22 * stars - 7} )"),
            (Hotel.HotelMoney, game.TextAt($"ZhaoPingUI/Panel/btn{button}/leave")));
    }

    [Fact]
    public void SingleApplicantsAreHiredDeclinedOrGone()
    {
        // Opens whichever applicant the list offers, then answers. An answer that goes through
        // takes the applicant off the list, so the next call meets the next one.
        void Answer(TextId button)
        {
            game.ClickRow(List, _ => true);
            game.Click(button);
        }

        // The headhunted applicant costs three times the base wage, 3 * 4,000 = 12,000, so 11,999
        // is one short. The campus hire before it must be free for this to work out.
        game.Prepare(file => file.Day(30).Money(11_999)
            .Applicants(ZhaoPingType_xuexiao, DepType_caiwu, 2)
            .Applicants(ZhaoPingType_shehui, DepType_caiwu, 1, ("jianlitime", 9))
            .Applicants(ZhaoPingType_lietou, DepType_caiwu, 1, ("basewages", 4000)));
        game.Click("招聘");
        Answer(TextId.Hire);
        Answer(TextId.Decline);
        Answer(TextId.Hire);
        Assert.Equal(TextId.ResumeExpired.Text(), game.DialogText);
        game.Click(TextId.Ok);
        Answer(TextId.Hire);
        Assert.Equal(ShortOfMoney, game.Toast);
        Hotel.AddMoney(1);
        // Being short of money leaves the dialog open, so the button is pressed without opening
        // the row again.
        game.Click(TextId.Hire);

        Assert.Equal([(1, 30), (2, 30)], StaffOf(DepType_caiwu).Select(person => (person.JobNumber, person.EntryTime)));
        // Of four applicants two were hired, one was declined and one had expired. Only the campus
        // hire counts for the achievement.
        Assert.Equal((0, 1, 0), (Hotel.HotelMoney, Achievements.GetXiaoZhaoPeopleCount(), game.Rows(List).Count));
    }

    [Fact]
    public void HiringAllQuotesExpiredApplicantsButNeitherHiresNorChargesThem()
    {
        game.Prepare(file => file.Day(30)
            .Applicants(ZhaoPingType_xuexiao, DepType_caiwu, 1, ("age", 21))
            .Applicants(ZhaoPingType_lietou, DepType_caiwu, 1, ("age", 22))
            .Applicants(ZhaoPingType_lietou, DepType_caiwu, 1, ("jianlitime", 1))
            .Applicants(ZhaoPingType_shehui, DepType_kefang, 2));
        // Pressing 客房部 takes that department out of the selection, so its two applicants are not
        // hired.
        game.Click("招聘", "客房部", "一键招聘");
        // The quote includes the expired applicant: two headhunted at 9,000 each. Only one of them
        // is hired, so 391,000 remains.
        Assert.EndsWith("预计有3名员工入职,预计花费¥18,000", game.DialogText);
        game.Click(TextId.Ok);
        Assert.Equal(("成功招聘2名员工", 391_000, 1), (game.Toast, Hotel.HotelMoney, Achievements.GetXiaoZhaoPeopleCount()));
        Assert.Equal([22, 21], StaffOf(DepType_caiwu).Select(person => person.Age));
        // Two applicants still wait outside the selection, so the notice stays hidden although
        // there is nobody to hire here.
        Assert.Equal((false, false), (game.IsShowing("ZhaoPingUI/nopeople"), game.Find<Button>("ZhaoPingUI/one/btn2").Interactable));

        game.Click("全部", "一键谢绝", "确  定");
        Assert.Equal(("成功谢绝2名员工", true), (game.Toast, game.IsShowing("ZhaoPingUI/nopeople")));
    }

    [Fact]
    public void OnlyDepartmentsThatAreSwitchedOnAndHousekeepingGetApplicants()
    {
        // 全部 switches every department off, and 财务部 then switches one back on.
        game.Click("招聘", "招聘设置", "全部", "财务部", "确  定");
        game.Frames(10);
        Assert.Equal(
            [false, false, true],
            new[] { "all", "dep_0", "dep_1" }.Select(name => game.Find<Box>($"ZhaoPingUI/shaixuan/Panel/{name}/ing").FillAmount > 0));

        Hotel.BeginZhaoPin(ZhaoPingType_xuexiao, 9);
        // Enough days for the whole campaign, at 30 for each of the nine.
        Enumerable.Range(0, 270).ToList().ForEach(_ => Hotel.ZhaoPinManager.DailySettlement());
        Hotel.GetZhaoPingList(out List<CellDataInfo> waiting);
        // DepType_kefang gets applicants although it was switched off.
        Assert.Equal([DepType_caiwu, DepType_kefang], waiting.Cast<PeopleInfo>().Select(applicant => applicant.DepType).Distinct().Order());

        game.Click("招聘设置", "恢复默认", "确  定");
        Assert.True(Hotel.ZhaoPinManager.IsSetDep(DepType_baoan));
    }
}
