namespace Zelmoria.Events;

/// <summary>The sponsor's money, which both the month's bill and the sponsorship event offer for a video.</summary>
internal static class Sponsorship
{
    /// <summary>From a fifteenth to a tenth of the hotel's money.</summary>
    public static MoneyRange OnOffer =>
        new(Math.Max(50_000, (long)(Hotel.HotelMoney * 0.06666667f)), Math.Max(100_000, (long)(Hotel.HotelMoney * 0.1f)));

    /// <summary>Pays the sum and, with the given chance, the reputation too.</summary>
    public static void Grant(long sum, int reputation, int reputationPercent)
    {
        int gained = Rng.Percent() < reputationPercent ? reputation : 0;
        if (gained > 0)
        {
            Hotel.AddShengWang(gained);
        }

        Hotel.AddMoney(sum);
        Popup.Hide();
        Game.Instance.InputUI.Hide();
        Achievements.AddPalyAdsCount();
        Toast.Announce(TextId.SponsorshipReceived.Text(sum.AsMoney(), gained));
    }
}
