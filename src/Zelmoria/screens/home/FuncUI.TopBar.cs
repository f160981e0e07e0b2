/*
 * Keeps the top bar in step with the hotel. InitTopBar looks the labels up once, and
 * UpdateHotleInfo redraws the bar, partly through UpdateMoney, UpdateShengWang and UpdateTime.
 * InitTopBar takes the recruitment label from uirect and the assets tab from funcBtn, so Init has
 * to fill both before calling it.
 */
namespace Zelmoria.Screens;

public sealed partial class FuncUI
{
    private const int PauseTexts = 4;

    private Node topNode = null!;
    private Label timeText = null!;
    private Label weekText = null!;
    private Label pauseText = null!;
    private Label hotelNameText = null!;
    private Label totolMoneyText = null!;
    private Label hotelLvlText = null!;
    private Label hotelShengWangText = null!;

    /// <summary>The recruitment status.</summary>
    private Label zhaoPinNumText = null!;

    /// <summary>The speed.</summary>
    private Label sudutext = null!;

    /// <summary>The assets tab.</summary>
    private Button zichanbtn = null!;
    private int pauseIndex;

    /// <summary>Refreshes the top bar.</summary>
    public void UpdateHotleInfo()
    {
        hotelNameText.Text = Hotel.GetHotleName2();
        hotelLvlText.Text = TextId.StarLevel.Line(Hotel.GetHotelLvlStr());
        UpdateMoney();
        UpdateShengWang();
        sudutext.Text = $"x{Hotel.GetHotelInfo().GetSpeed()}";
        UpdateTime();
        // The assets tab appears from hotel level 2 on.
        zichanbtn.Active = Hotel.HotelLvl > 1;
        zhaoPinNumText.Text = Hotel.ZhaoPinManager.GetZhaoPinInfoString();
    }

    public void UpdateMoney()
    {
        string line = TextId.TotalFunds.Line(Hotel.GetHotelMoneyStr());
        // The short form is added in brackets only when GetMoneyStr2 returns some text; for an
        // empty or null result the line stands alone, without empty brackets.
        totolMoneyText.Text = LgManager.GetMoneyStr2(Hotel.HotelMoney) is { Length: > 0 } compact ? $"{line}  ({compact})" : line;
    }

    /// <summary>Refreshes the reputation.</summary>
    public void UpdateShengWang() => hotelShengWangText.Text = TextId.Reputation.Line($"{Hotel.HotelShengWang} / {Hotel.ReputationLimit}");

    private void InitTopBar()
    {
        topNode = Find("top");
        timeText = topNode.Find<Label>("time");
        weekText = topNode.Find<Label>("week");
        pauseText = topNode.Find<Label>("pause");
        hotelNameText = topNode.Find<Label>("hotel");
        hotelNameText.Find<Button>("editname");
        totolMoneyText = topNode.Find<Label>("totalMoney");
        hotelLvlText = topNode.Find<Label>("level");
        hotelShengWangText = topNode.Find<Label>("shengwang");
        sudutext = topNode.Find<Label>("speed");
        zhaoPinNumText = uirect.Content.Find<Label>("recruit/status");
        // The last tab is the assets tab; with funSize at 6 that is fun5. Adding a tab at the end
        // would move this to the new one.
        zichanbtn = funcBtn[^1];
    }

    private void UpdateTime()
    {
        TimeInfo today = Hotel.GetTimeInfo();
        bool isPaused = Game.TurnBased.IsPAUSE;
        timeText.Text = today.AsText();
        weekText.Text = LgManager.GetWeekName(today.weekDay);
        // All three labels share one colour, so a pause shows on the time and the weekday as well.
        timeText.Color = weekText.Color = pauseText.Color = GlobaleData.GetUIColor(isPaused ? UIColor.hongse1 : UIColor.biaotibai);
        pauseText.Active = topNode.Find("run/play").Active = isPaused;
        topNode.Find("run/pause").Active = !isPaused;
        if (isPaused)
        {
            // Each refresh during a pause moves on to the next text, wrapping after the last: 2
            // becomes 3, and 3 becomes 0. The index is kept between pauses.
            pauseIndex = (pauseIndex + 1) % PauseTexts;
            pauseText.Text = LgManager.GetPauseStr(pauseIndex);
        }
    }
}
