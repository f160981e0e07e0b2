/*
 * Update gathers the month's income and costs, derives the tax, and shows everything as rows of a
 * bill. It leaves the total in totalMonthPay for Pay and the tax in needShuiShou for the detailed
 * statement, so both later steps use the figures that the player saw. Only a successful payment
 * finishes the event. Watching a video can bring a sponsorship, after which the bill still has to
 * be paid.
 */
namespace Zelmoria.Events;

/// <summary>The month's bill: wages, upkeep and tax. The only ways past it are paying and bankruptcy.</summary>
public class PayoffEvent(int beginDay = 0) : GameEvent(GameEventType.event_payoff, beginDay)
{
    private const int TaxFreeProfit = 1_000_000;
    private const float TaxRate = 0.2f;
    private const int SponsorReputationPercent = 81;

    private long totalMonthPay;

    /// <summary>The month's tax.</summary>
    private long needShuiShou;

    public override bool Update(int day)
    {
        Hotel.GetRoomPayOff(out long roomUpkeep, out long roomIncome);
        Hotel.GetDepPayOff(out long departmentUpkeep, out long departmentIncome);
        long wages = Hotel.GetDepWages();
        long costs = wages.Plus(roomUpkeep).Plus(departmentUpkeep);
        // This is the profit before tax. Income enters the bill only through the tax; the total
        // due is costs plus tax, whatever was earned.
        long profit = roomIncome.Plus(departmentIncome).Minus(costs);
        needShuiShou = TaxOn(profit);
        totalMonthPay = costs.Plus(needShuiShou);

        PayDialog.Show(
            Dialog.Ask("", BoxClick, TextId.Details, TextId.Pay, TextId.SponsorshipByVideo).Titled(TextId.MonthEndSettlement).WithMoney(),
            [
                Row(TextId.MonthRoomIncome, roomIncome),
                Row(TextId.MonthDepartmentIncome, departmentIncome),
                Row(TextId.MonthRoomUpkeep, roomUpkeep),
                Row(TextId.MonthDepartmentUpkeep, departmentUpkeep),
                Row(TextId.MonthWages, wages),
                Row(TextId.MonthTax, needShuiShou),
                Row(TextId.MonthProfitBeforeTax, profit),
                Row(TextId.MonthTotalDue, totalMonthPay),
            ]);

        // The grander the hotel, the rarer the sponsor: every second month at one star, every fifth from four.
        PayDialog.SetIsZhaZu(GlobaleData.GetTimeInfo(day).month % (Math.Clamp(Stars, 1, 4) + 1) == 0);
        return true;
    }

    public virtual int BoxClick(int type) => type switch
    {
        0 => ShowStatement(),
        1 => Pay(),
        _ => RewardedVideo.Request(ZhanzhuPlayAdsCallBack),
    };

    /// <summary>The reputation that a sponsorship may bring.</summary>
    public int GetZhanZhuSW() => Stars;

    /// <summary>
    /// Only the part above the threshold is taxed: a profit of 1,500,000 owes 20 percent of
    /// 500,000, which is 100,000. A loss, or a profit of exactly 1,000,000, owes nothing.
    /// </summary>
    internal static long TaxOn(long profit) => profit > TaxFreeProfit ? (long)((profit - TaxFreeProfit) * TaxRate) : 0;

    private static ShowListDesCellInfo Row(TextId title, long amount) => new(title.Text(), amount.AsMoney());

    private int ShowStatement()
    {
        // The tax is handed over before Show, so that the statement opens with this month's
        // figure.
        Game.Instance.MonthSettleUI.shuiShou = needShuiShou;
        Game.Instance.MonthSettleUI.Show();
        return DialogResult.StayOpen;
    }

    private int Pay()
    {
        // When the money does not suffice, the event stays unfinished, and the bill turns to
        // bankruptcy as the other way out.
        if (Hotel.DeductMoney(totalMonthPay))
        {
            return Finish();
        }

        PayDialog.ShowPoChan();
        return Dialog.CannotAfford();
    }

    /// <summary>The result of the sponsorship video.</summary>
    private void ZhanzhuPlayAdsCallBack(PalyAdsInfo info)
    {
        // A video that was not watched changes nothing and leaves the offer standing.
        if (!info.IsWatched)
        {
            return;
        }

        Sponsorship.Grant(Sponsorship.OnOffer.Draw(), GetZhanZhuSW(), SponsorReputationPercent);
        // The offer is withdrawn once granted, so one bill brings at most one sponsorship; the
        // displays are refreshed afterwards to show its effect.
        PayDialog.SetIsZhaZu(false);
        Game.Instance.UpdateHotleShowInfo();
        PayDialog.UpdateMoney();
    }
}
