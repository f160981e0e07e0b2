/*
 * Checks the assets screen: buying cars and islands, and the dice game reached from it. The dice
 * tests rely on the roll being seeded from the second of the device clock, which lets them compute
 * the face beforehand or move the clock to choose it. OpenAssets and OpenDice bring the game to
 * the right screen with a given sum of money.
 */
namespace Zelmoria.Tests.Screens;

public class AssetTests : HotelTest
{
    private const string Stake = "DuBoUI/plane/stake/InputField";

    [Theory]
    [InlineData("car", 80_000_000, 200, "跑车(1/11)")]
    [InlineData("shatan", 8_000_000_000, 400, "岛屿(1/10)")]
    public void AnAssetIsBoughtOnceForItsPrice(string kind, long price, int reputation, string heading)
    {
        string section = $"ZiChanUI/list/content/{kind}";
        OpenAssets(price - 1);
        game.ClickPath($"{section}/Panel/0/card");
        game.Click(TextId.Buy);
        Assert.Equal(ShortOfMoney, game.Toast);
        // The balance becomes twice the price, so a second purchase would be affordable and would
        // show in the final balance.
        Hotel.AddMoney(1 + price);
        game.Click(TextId.Buy);
        game.ClickPath($"{section}/Panel/0/card");
        game.Click(TextId.Owned);
        Assert.Equal(
            ((price, 100 + reputation), heading, true),
            (Standing, game.TextAt($"{section}/text"), game.IsShowing($"{section}/Panel/0/get")));
    }

    /// <summary>
    /// The last stake has 23 digits, more than a long can hold, and must still be refused as too
    /// expensive instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData("", "输入资金过少～")]
    [InlineData("9,9-9x9", "输入资金过少～")]
    [InlineData("99999999999999999999999", "~当前资金不足~")]
    public void ABadStakeIsRefused(string typed, string toast)
    {
        OpenDice(money: 400_000, typed);
        game.Click("开  摇");
        Assert.Equal((toast, 0), (game.Toast, Achievements.GetShaiZi()));
    }

    /// <summary>
    /// A hit returns five times the stake after it is deducted: 20,000 - 20,000 + 100,000. In the
    /// last row the sum would overflow, so it stops at long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(true, 20_000, "20000", 100_000)]
    [InlineData(false, 20_000, "20000", 0)]
    [InlineData(true, long.MaxValue - 1, "999999999999999999", long.MaxValue)]
    public void TheRollFollowsTheClockAndTheBetIsFixedWhenItStarts(bool hits, long money, string stake, long moneyAfter)
    {
        OpenDice(money, stake);
        var foreseen = new SeededRandom(0);
        foreseen.Reseed(Device.Now.Second);
        (int face, int tumbles) = (foreseen.Range(1, 7), foreseen.Range(40, 55));
        // For a miss the next face is chosen, with 6 wrapping round to 1.
        game.ClickPath($"DuBoUI/plane/faces/{(hits ? face : face % 6 + 1)}");
        game.Click("开  摇");
        // Typing during the roll must not change the bet.
        game.Type("10000");
        Assert.Empty(game.Controls);

        Assert.Equal(6 * tumbles, game.RunUntil(() => game.Controls.Any()));
        Assert.Equal(
            (moneyAfter, $"点数:{face}", stake),
            (Hotel.HotelMoney, game.TextAt("DuBoUI/plane/point"), game.Find<InputField>(Stake).Text));
        game.Click("离  开");
        game.Restart();
        Assert.Equal(1, Achievements.GetShaiZi());
    }

    [Fact]
    public void OverAMinuteEveryFaceComesUpFirstOnTenSeconds()
    {
        // Sixty rolls at 10,000 lose at most 600,000, so the money lasts for the whole minute.
        OpenDice(money: 1_000_000, "10000");
        var faces = new int[7];
        for (int second = 0; second < 60; second++)
        {
            // Half past the second, so that the click lands well inside it.
            DateTimeOffset now = Device.Now;
            // The remainder wraps past the minute: from second 58 to second 0 it advances 2
            // seconds.
            game.Clock.Advance(TimeSpan.FromSeconds((second - now.Second + 60) % 60 + 0.5) - TimeSpan.FromTicks(now.Ticks % TimeSpan.TicksPerSecond));
            game.Click("开  摇");
            game.RunUntil(() => game.Controls.Any());
            faces[int.Parse(game.TextAt("DuBoUI/plane/point")["点数:".Length..])]++;
        }

        Assert.Equal([0, 10, 10, 10, 10, 10, 10], faces);
    }

    /// <summary>
    /// A tenth of 1,234,567 is cut to 123,400 at the highest draw; the other rows give the lower
    /// bound of 10,000 and the upper bound of 10,000,000.
    /// </summary>
    [Theory]
    [InlineData(150_000, 0f, "10000")]
    [InlineData(1_234_567, 1f, "123400")]
    [InlineData(500_000_000, 0f, "10000000")]
    public void TheSuggestedStakeIsInHundredsBetweenItsBounds(long money, float draw, string stake)
    {
        OpenDice(money, "1");
        WithDraws([draw], () => game.Click("随机"));
        Assert.Equal(stake, game.Find<InputField>(Stake).Text);
    }

    private void OpenAssets(long money) => game.Prepare(file => file.Stars(2).Money(money)).Click("资产");

    private void OpenDice(long money, string stake)
    {
        OpenAssets(money);
        game.Click("摇骰子");
        // The field must be clicked before typing, so that it receives the input.
        game.ClickPath(Stake);
        game.Type(stake);
    }
}
